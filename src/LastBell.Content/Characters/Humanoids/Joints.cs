namespace LastBell.Content;

/// <summary>
/// The parts of a <see cref="Humanoid"/> that clips move. A negative x swings a limb forwards or bends an elbow; a positive x
/// bends a knee or bows the chest; a positive z lifts a right limb outwards.
/// </summary>
public static class Joints
{
    /// <summary>The whole figure, about its feet: for squash, stretch and toppling.</summary>
    public const string Whole = "Whole";
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string ForearmL = "ForearmL";
    public const string ForearmR = "ForearmR";
    public const string HandL = "HandL";
    public const string HandR = "HandR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string ShinL = "ShinL";
    public const string ShinR = "ShinR";
    public const string FootL = "FootL";
    public const string FootR = "FootR";
}
