namespace LastBell.Game;

/// <summary>Shows the hat of the skin last equipped.</summary>
public sealed class ListHatController : Component
{
    /// <summary>By skin id.</summary>
    public required List<SceneObject?> listHat;

    public void CheckListHat(int indexToActivate)
    {
        for (var i = 0; i < listHat.Count; i++)
            listHat[i]?.SetActive(i == indexToActivate);
    }

    protected override void OnStart() => StartRoutine(ShowStoredHat());

    private IEnumerable<Wait> ShowStoredHat()
    {
        // The outfit loads the selection in its own first-frame step.
        yield return WaitUtils.WaitForFrame;
        CheckListHat(RfHolder.Instance.player.playerOutFit.countSelect);
    }
}
