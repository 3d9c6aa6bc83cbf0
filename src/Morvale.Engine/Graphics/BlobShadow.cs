namespace Morvale.Engine;

/// <summary>A dark spot on whatever is straight below its object, which tells a jumper where they will land.</summary>
public sealed class BlobShadow : Visual<BlobShadow>
{
    public float Radius { get; set; } = 0.55f;
}
