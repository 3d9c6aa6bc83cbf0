namespace Morvale.UI;

/// <summary>Lends backgrounds to the panels below it.</summary>
public interface IUiManager
{
    void InitBackgroundQueue(int initCount);

    /// <summary>The background that has been idle longest; none from a manager that keeps no backgrounds.</summary>
    UIBackground? GetBackgroundPanel();

    void HideBackgroundPanel(UIBackground bg, bool instantAction);
}
