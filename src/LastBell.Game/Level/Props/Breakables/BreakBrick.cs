/*
 * Breaks a brick once: Process hides the mesh, frees the way and shows the effect, then the base
 * method sets isState so that later blows do nothing.
 */
namespace LastBell.Game;

public sealed class BreakBrick : BreakProcess
{
    public required MeshRenderer mesh;
    public required Collider _collider;
    public required SceneObject effe;

    public override void Process()
    {
        if (isState)
            return;

        mesh.Enabled = false;
        _collider.Enabled = false;
        effe.SetActive(true);
        base.Process();
    }
}
