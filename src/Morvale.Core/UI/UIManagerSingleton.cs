/*
 * Lends out backgrounds from a queue of hidden ones. Init fills it with one clone and then the
 * template itself; GetBackgroundPanel takes from the front, cloning another when none is left, and
 * HideBackgroundPanel puts one back. With backgrounds off, or before the queue is built, borrowers
 * get null.
 */
using Morvale.Core.Runtime.Singleton;

namespace Morvale.UI;

/// <summary>A scene's UI manager. Its pool of backgrounds grows to the number of panels that are open at once.</summary>
public abstract class UIManagerSingleton<T> : Singleton<T>, IUiManager
    where T : UIManagerSingleton<T>
{
    public bool isUseBackground = true;
    public UIBackground? background;

    [NotCopied]
    private Queue<UIBackground>? backgroundQueue;

    public override void Init() => InitBackgroundQueue(1);

    public virtual void InitBackgroundQueue(int initCount)
    {
        if (!isUseBackground)
            return;

        if (background is null)
        {
            Log.Error("No background attached");
            return;
        }

        backgroundQueue = new Queue<UIBackground>(3);
        for (var i = 0; i < initCount; i++)
            Shelve(Clone(background), instantAction: true);

        Shelve(background, instantAction: true);
    }

    public virtual UIBackground? GetBackgroundPanel()
    {
        // The template may itself be on loan and showing, so Shelve hides the clone before it is
        // handed out.
        if (backgroundQueue is { Count: 0 } && background is not null)
            Shelve(Clone(background), instantAction: true);

        return backgroundQueue?.Dequeue();
    }

    /// <summary>
    /// Each loan must come back once only: queued twice, a background would be lent to two panels.
    /// </summary>
    public virtual void HideBackgroundPanel(UIBackground bg, bool instantAction) => Shelve(bg, instantAction);

    private UIBackground Clone(UIBackground template) => template.SceneObject.Copy(SceneObject).Get<UIBackground>();

    private void Shelve(UIBackground bg, bool instantAction)
    {
        bg.uiElement.Hide(instantAction);
        backgroundQueue?.Enqueue(bg);
    }
}
