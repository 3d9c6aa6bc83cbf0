namespace LastBell.Content;

/// <summary>The numbers that make the feel, and that every stage is measured against. Units, seconds and degrees.</summary>
public static class Tuning
{
    public const float PlayerHeight = 1.8f;

    /// <summary>Less than the reach of the ladder ray, which starts on the player's axis.</summary>
    public const float PlayerRadius = 0.35f;

    public const int HitPoints = 100;
    public const float RunSpeed = 7;
    public const float JumpHeight = 2.2f;
    public const float ClimbSpeed = 4.5f;

    /// <summary>Upwards, by jetpack or in an updraught.</summary>
    public const float FlySpeed = 6;

    /// <summary>The tallest stair step that is walked up.</summary>
    public const float StepHeight = 0.65f;

    /// <summary>The lift a frame while walking against a step.</summary>
    public const float StepLift = 0.12f;

    /// <summary>A jumper grabs a ledge whose top is between these heights above the feet.</summary>
    public const float LowestGrip = 1.35f;

    /// <inheritdoc cref="LowestGrip"/>
    public const float HighestGrip = 1.7f;

    /// <summary>How far ahead of where it hung a climber ends up.</summary>
    public const float LedgeAdvance = 0.9f;

    public const float FieldOfView = 55;
    public const float CameraDistance = 6;
    public const float DegreesPerPixel = 0.25f;

    /// <summary>How far the view looks down at a checkpoint.</summary>
    public const float RestingPitch = 22;

    /// <summary>Negative: the view can be raised this far above the level.</summary>
    public const float LowestPitch = -40;

    public const float HighestPitch = 62;
}
