namespace Morvale.Engine;

/// <summary>A <see cref="PartOffset"/> ready for blending, and how much of the layers below it covers.</summary>
internal readonly record struct PartPose(Vector3 Position, Quaternion Rotation, Vector3 Growth, float Cover)
{
    public static PartPose Rest { get; } = new(Vector3.Zero, Quaternion.Identity, Vector3.Zero, Cover: 1);

    public static PartPose Unkeyed { get; } = Rest with { Cover = 0 };

    public static PartPose Of(PartOffset offset) => new(offset.Position, Rotations.FromEuler(offset.Euler), offset.Growth, Cover: 1);

    /// <summary>A cross-fade. A part that only one side keys keeps that side's pose and fades its cover.</summary>
    public PartPose FadedTo(PartPose other, float share)
    {
        var cover = float.Lerp(Cover, other.Cover, share);
        return cover == 0 ? Unkeyed : Mixed(other, other.Cover * share / cover) with { Cover = cover };
    }

    public PartPose Mixed(PartPose other, float share) => share switch
    {
        <= 0 => this,
        >= 1 => other,
        _ => new(
            Vector3.Lerp(Position, other.Position, share),
            Quaternion.Slerp(Rotation, other.Rotation, share),
            Vector3.Lerp(Growth, other.Growth, share),
            Cover),
    };
}
