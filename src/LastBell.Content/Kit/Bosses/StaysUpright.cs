namespace LastBell.Content;

/// <summary>Keeps its object level while the parent tumbles.</summary>
internal sealed class StaysUpright : Component
{
    protected override void OnLateUpdate() => Transform.Rotation = Quaternion.Identity;
}
