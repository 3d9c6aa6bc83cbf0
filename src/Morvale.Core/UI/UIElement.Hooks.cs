/*
 * Holds empty steps that the rest of the class already calls at the right moments. OnStart
 * subscribes the four animation steps to the public events and OnDestroy takes them off again. The
 * move, rotate, scale and fade steps go to the animator as the start and finish callbacks of
 * ShowSteps and HideSteps.
 */
namespace Morvale.UI;

// Places to act on single steps of a view's life. No view needs them so far.
public partial class UIElement
{
    public void RegisterToUIManager() { }

    public void UnregisterFromUIManager() { }

    private static void InAnimationsStart() { }

    private static void InAnimationsFinish() { }

    private static void OutAnimationsStart() { }

    private static void OutAnimationsFinish() { }

    private static void StartMoveIn() { }

    private static void FinishMoveIn() { }

    private static void StartRotateIn() { }

    private static void FinishRotateIn() { }

    private static void StartScaleIn() { }

    private static void FinishScaleIn() { }

    private static void StartFadeIn() { }

    private static void FinishFadeIn() { }

    private static void StartMoveOut() { }

    private static void FinishMoveOut() { }

    private static void StartRotateOut() { }

    private static void FinishRotateOut() { }

    private static void StartScaleOut() { }

    private static void FinishScaleOut() { }

    private static void StartFadeOut() { }

    private static void FinishFadeOut() { }
}
