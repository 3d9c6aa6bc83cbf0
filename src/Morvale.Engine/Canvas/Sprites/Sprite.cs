namespace Morvale.Engine;

/// <summary>The description of a picture. It never changes, so it can be shared; only a host that draws turns it into pixels.</summary>
public abstract class Sprite;
