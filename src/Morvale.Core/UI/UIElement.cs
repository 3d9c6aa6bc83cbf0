/*
 * Shows and hides a view by playing its in or out animations around a remembered rest pose.
 * Prepare records that pose once, and Show and Hide call it too, in case they run before the
 * creation step. Each of the two stops the other's routine, sets isVisible and starts ShowSteps or
 * HideSteps, which switch the canvas and raycaster, drive the animator and clear their own handle
 * at the end. SetupElement builds the waits on start; until then the events wait one frame
 * instead.
 */
namespace Morvale.UI;

/// <summary>A view that animates in and out. All its waits are real time, so it also works while the game is paused.</summary>
public partial class UIElement : Component
{
    public const string LOOP_ANIMATIONS_ID = "UIElementLoopAnimations";

    [NotCopied]
    public IUiManager? UIManager;

    /// <summary>
    /// The shouldDisable value that the one-argument Hide passes on, which switches the object off
    /// once the hide is over.
    /// </summary>
    public bool disableWhenHidden;
    /// <summary>
    /// Leaves the canvas on and the group interactable after a hide.
    /// </summary>
    public bool dontDisableCanvasWhenHidden;
    public bool disableGraphicRaycaster;
    public bool useCustomStartAnchoredPosition;
    public Vector3 customStartAnchoredPosition;
    public bool executeLayoutFix;
    public bool autoRegister = true;
    /// <summary>
    /// The state last asked for, not the one reached: Show and Hide set it before their animations
    /// end. It starts true, so a Show with no Hide before it returns early.
    /// </summary>
    public bool isVisible = true;
    /// <summary>
    /// SetupElement overwrites this, so a value set before the start does not last.
    /// </summary>
    public bool containsChildUIElements;

    public ViewAnimation inAnimations = new(ViewDirection.In);
    public string inAnimationsPresetCategoryName = ViewPresets.DefaultCategory;
    public string inAnimationsPresetName = ViewPresets.DefaultName;
    public bool loadInAnimationsPresetAtRuntime;

    public ViewAnimation outAnimations = new(ViewDirection.Out);
    public string outAnimationsPresetCategoryName = ViewPresets.DefaultCategory;
    public string outAnimationsPresetName = ViewPresets.DefaultName;
    public bool loadOutAnimationsPresetAtRuntime;

    private readonly float disableTimeBuffer = 0.05f;

    /// <summary>
    /// These four are looked up on first use through the properties below, added to the object if
    /// missing, and then kept.
    /// </summary>
    private UiRect? m_rectTransform;
    private Canvas? m_canvas;
    private PointerRaycaster? m_graphicRaycaster;
    private UiGroup? m_canvasGroup;

    // A copy keeps these, since it may be made while the original is half way through an animation.
    private bool _knowsRestPose;
    private Vector3 startPosition;
    private Vector3 startRotation;
    private Vector3 startScale;
    private float startAlpha;

    /// <summary>
    /// Handles of the running show and hide, which let each cut the other short.
    /// </summary>
    private Routine? cShow;
    private Routine? cHide;

    // Kept for views that hide themselves after a while or hold off clicks; the base view starts neither.
    protected Routine? cAutoHide;
    protected Routine? cDisableButtonClicks;
    private List<Canvas> childCanvas = [];
    private List<LayoutGroup> layoutGroups = [];
    private Wait? waitDelay;
    private Wait? waitDuration;

    public event Action? OnInAnimationsStart;

    public event Action? OnInAnimationsFinish;

    public event Action? OnOutAnimationsStart;

    public event Action? OnOutAnimationsFinish;

    public UiRect Rect => m_rectTransform ??= SceneObject.GetOrAdd<UiRect>();

    public Canvas Canvas => m_canvas ??= SceneObject.GetOrAdd<Canvas>();

    public PointerRaycaster Raycaster => m_graphicRaycaster ??= SceneObject.GetOrAdd<PointerRaycaster>();

    public UiGroup Group => m_canvasGroup ??= SceneObject.GetOrAdd<UiGroup>();

    public bool InAnimationsEnabled => inAnimations.Enabled;

    public bool OutAnimationsEnabled => outAnimations.Enabled;

    private ViewAnimator Animator => SceneObject.GetOrAdd<ViewAnimator>();

    public virtual void SetupElement()
    {
        // The search finds this view too, so only a count above one means that there are views
        // below it.
        containsChildUIElements = SceneObject.FindAllInChildren<UIElement>().Count > 1;
        // Built once from the in animations. Prepare has loaded any preset by then, but a later
        // change to the animations does not alter the waits.
        waitDelay ??= Wait.RealSeconds(inAnimations.StartDelay);
        waitDuration ??= Wait.RealSeconds(inAnimations.TotalDuration);
    }

    public virtual void Show(bool instantAction)
    {
        Prepare();
        // A hide cut short counts as hidden, so the isVisible check below lets this show go on.
        if (Interrupt(ref cHide))
            isVisible = false;

        // With no in animation enabled the view is not shown at all; the call ends with the
        // warning.
        if (!InAnimationsEnabled)
        {
            Log.Warning($"[UI] [{SceneObject.Name}] You are trying to SHOW the  UIElement, but you didn't enable any IN animations. "
                + "To fix this warning you should enable at least one IN animation.");
            return;
        }

        if (isVisible)
            return;

        StartRoutine(After(waitDelay, () => OnInAnimationsStart?.Invoke()));
        StartRoutine(After(waitDuration, () => OnInAnimationsFinish?.Invoke()));
        Animator.Stop(ViewDirection.Out);
        cShow = StartRoutine(ShowSteps(instantAction));
        isVisible = true;
        if (disableWhenHidden && containsChildUIElements)
            StartRoutine(After(Wait.NextFrame, () => ShowAgain(instantAction)));

        FixLayout();
    }

    public virtual void Hide(bool instantAction, bool shouldDisable)
    {
        Prepare();
        // A show cut short counts as visible, so the hide goes on from wherever the animation
        // stood.
        if (Interrupt(ref cShow))
            isVisible = true;

        if (!OutAnimationsEnabled)
        {
            Log.Warning($"[UI] [{SceneObject.Name}] You are trying to HIDE the UIElement, but you didn't enable any OUT animations. "
                + "To fix this warning you should enable at least one OUT animation.");
            return;
        }

        if (!isVisible)
            return;

        // An instant hide raises neither out event, whereas Show raises its in events even when
        // instant.
        if (!instantAction)
        {
            StartRoutine(After(waitDelay, () => OnOutAnimationsStart?.Invoke()));
            StartRoutine(After(waitDuration, () => OnOutAnimationsFinish?.Invoke()));
        }

        Animator.Stop(ViewDirection.In);
        cHide = StartRoutine(HideSteps(instantAction, shouldDisable));
        isVisible = false;
    }

    public void Hide(bool instantAction) => Hide(instantAction, disableWhenHidden);

    /// <summary>Switches the object on if need be, and shows the view.</summary>
    public void ExecuteShow(bool instantAction)
    {
        SceneObject.SetActive(true);
        Show(instantAction);
    }

    public void ExecuteHide(bool instantAction) => Hide(instantAction);

    public void ShowUiElement(bool instantAction = false) => ExecuteShow(instantAction);

    public void HideUiElement(bool instantAction = false) => Hide(instantAction);

    protected override void OnCreate()
    {
        Prepare();
        UIManager = SceneObject.FindInParents<IUiManager>();
    }

    protected override void OnEnable() => FixLayout();

    protected override void OnStart()
    {
        OnInAnimationsStart += InAnimationsStart;
        OnInAnimationsFinish += InAnimationsFinish;
        OnOutAnimationsStart += OutAnimationsStart;
        OnOutAnimationsFinish += OutAnimationsFinish;
        SetupElement();
    }

    protected override void OnDestroy()
    {
        OnInAnimationsStart -= InAnimationsStart;
        OnInAnimationsFinish -= InAnimationsFinish;
        OnOutAnimationsStart -= OutAnimationsStart;
        OnOutAnimationsFinish -= OutAnimationsFinish;
    }

    private static bool Interrupt(ref Routine? routine)
    {
        // A handle can outlast its routine, so only one that is still running counts as
        // interrupted.
        var wasRunning = routine is { IsRunning: true };
        routine?.Stop();
        routine = null;
        return wasRunning;
    }

    private static IEnumerable<Wait> After(Wait? wait, Action call)
    {
        yield return wait ?? Wait.NextFrame;
        call();
    }

    // A manager hides its background in its own creation step, which may come before the background's.
    private void Prepare()
    {
        if (_knowsRestPose)
            return;

        _knowsRestPose = true;
        // Reading the property is enough to add the canvas if the object has none.
        _ = Canvas;
        // This can only switch the raycaster off: one that is already disabled stays so, whatever
        // the flag says.
        Raycaster.Enabled &= !disableGraphicRaycaster;
        startPosition = useCustomStartAnchoredPosition ? customStartAnchoredPosition : new Vector3(Rect.AnchoredPosition, 0);
        startRotation = Transform.LocalEuler;
        startScale = Transform.LocalScale;
        startAlpha = Group.Alpha;
        childCanvas = FindChildCanvases();
        layoutGroups = SceneObject.FindAllInChildren<LayoutGroup>();

        // A preset that is not found leaves the view's own animation in place.
        if (loadInAnimationsPresetAtRuntime)
            inAnimations = ViewPresets.Find(ViewDirection.In, inAnimationsPresetCategoryName, inAnimationsPresetName) ?? inAnimations;

        if (loadOutAnimationsPresetAtRuntime)
            outAnimations = ViewPresets.Find(ViewDirection.Out, outAnimationsPresetCategoryName, outAnimationsPresetName) ?? outAnimations;
    }

    /// <summary>
    /// The view's own canvas is left out, so FixLayout restarts only those below it.
    /// </summary>
    private List<Canvas> FindChildCanvases() => SceneObject.FindAllInChildren<Canvas>().FindAll(canvas => canvas != Canvas);

    private void FixLayout()
    {
        if (executeLayoutFix)
        {
            // Searched again, because children may have been added or removed since Prepare.
            childCanvas = FindChildCanvases();
            childCanvas.ForEach(Restart);
        }

        if (useCustomStartAnchoredPosition)
            Rect.AnchoredPosition = new Vector2(customStartAnchoredPosition.X, customStartAnchoredPosition.Y);
    }

    private static void Restart(Component component)
    {
        // Switching off and on makes the component go through its enabling again, which refreshes
        // it.
        component.Enabled = false;
        component.Enabled = true;
    }

    // A hide that came in between must stand.
    private void ShowAgain(bool instantAction)
    {
        if (isVisible)
            Show(instantAction);
    }

    private IEnumerable<Wait> ShowSteps(bool instantAction)
    {
        yield return Wait.NextFrame;
        SwitchCanvas(true);
        Group.IsInteractable = true;

        // With a move enabled the view starts from where it is now, which may be half way through
        // an interrupted hide; otherwise it goes straight to its rest position. Alpha follows the
        // same rule, but starts at 1 when there is no fade.
        var position = inAnimations.Move.Enabled ? new Vector3(Rect.AnchoredPosition, 0) : startPosition;
        Animator.Reset(position, startRotation, startScale, inAnimations.Fade.Enabled ? Group.Alpha : 1);
        Animator.Move(inAnimations, startPosition, StartMoveIn, FinishMoveIn, instantAction);
        Animator.Rotate(inAnimations, startRotation, StartRotateIn, FinishRotateIn, instantAction);
        Animator.Scale(inAnimations, startScale, StartScaleIn, FinishScaleIn, instantAction);
        Animator.Fade(inAnimations, startAlpha, StartFadeIn, FinishFadeIn, instantAction);
        // A total of zero still waits; only an instant show skips this.
        if (!instantAction && inAnimations.TotalDuration >= 0)
            yield return waitDuration ?? Wait.NextFrame;

        // Puts the view exactly in its rest pose, wherever the animations left it.
        Animator.Reset(startPosition, startRotation, startScale, startAlpha);
        // The list dates from Prepare, so groups destroyed since then must go before the others
        // are restarted.
        layoutGroups.RemoveAll(group => group.IsDestroyed);
        layoutGroups.ForEach(Restart);
        cShow = null;
    }

    private IEnumerable<Wait> HideSteps(bool instantAction, bool shouldDisable)
    {
        // Otherwise a double click would run a closing button's action twice.
        Group.IsInteractable = false;

        Animator.StopLoops(LOOP_ANIMATIONS_ID);
        Animator.Move(outAnimations, startPosition, StartMoveOut, FinishMoveOut, instantAction);
        Animator.Rotate(outAnimations, startRotation, StartRotateOut, FinishRotateOut, instantAction);
        Animator.Scale(outAnimations, startScale, StartScaleOut, FinishScaleOut, instantAction);
        Animator.Fade(outAnimations, startAlpha, StartFadeOut, FinishFadeOut, instantAction);
        // Out animations of 0.3 seconds give a wait of 0.35. An instant hide waits 0.05 if the
        // object is to be switched off, and not at all otherwise.
        if (shouldDisable || !instantAction)
            yield return Wait.RealSeconds(disableTimeBuffer + (instantAction ? 0 : outAnimations.TotalDuration));

        SwitchCanvas(dontDisableCanvasWhenHidden);
        Group.IsInteractable = dontDisableCanvasWhenHidden;
        if (shouldDisable)
            SceneObject.SetActive(false);

        cHide = null;
    }

    private void SwitchCanvas(bool isOn)
    {
        Canvas.Enabled = isOn;
        // With disableGraphicRaycaster set, the raycaster stays off as Prepare left it, even while
        // the view is shown.
        if (!disableGraphicRaycaster)
            Raycaster.Enabled = isOn;
    }
}
