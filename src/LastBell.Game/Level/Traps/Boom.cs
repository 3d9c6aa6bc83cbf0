/*
 * Explodes when the player touches it: SetExploded swaps the mesh for the effect, then the player
 * dies unless a shield booster is used up, and Reset swaps everything back.
 */
namespace LastBell.Game;

/// <summary>A mine.</summary>
public sealed class Boom : Component, ISensor
{
    public required SceneObject ef;
    public required MeshRenderer meshRenderer;
    public required Collider _collider;

    /// <summary>It has exploded.</summary>
    public bool staus;

    public void Reset() => SetExploded(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;

        SetExploded(true);
        SoundName.SfxBoom.Play();
        var player = other.Get<Player>();
        if (!player.playerBooster.BoosterUse(BoosterType.shield))
            player.Die(PopupType.Revive);
    }

    private void SetExploded(bool hasExploded)
    {
        staus = hasExploded;
        ef.SetActive(hasExploded);
        // The collider goes off with the mesh, so a spent mine can't fire again until Reset.
        meshRenderer.Enabled = _collider.Enabled = !hasExploded;
    }
}
