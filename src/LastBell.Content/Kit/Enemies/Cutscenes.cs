namespace LastBell.Content;

/// <summary>The cameras of the market's and the sewers' sequences. Their objects are off until a sequence calls on them.</summary>
internal static class Cutscenes
{
    public static VirtualCamera CutsceneCamera(this Spot at, string name, float blendSeconds) =>
        at.Place(name).Hidden().Add(new VirtualCamera { Priority = CameraRig.LevelPriority, BlendSeconds = blendSeconds });

    /// <summary>Is given the player's view. It cuts, because a blend would fly through walls.</summary>
    public static VirtualCamera ReturnCamera(this Spot at) => at.CutsceneCamera("Return camera", blendSeconds: 0);
}
