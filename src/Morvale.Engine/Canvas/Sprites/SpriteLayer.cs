namespace Morvale.Engine;

/// <summary>A painted figure whose edge fades over <paramref name="Blur"/> units.</summary>
public readonly record struct SpriteLayer(Figure Figure, Paint Paint, float Blur = 0);
