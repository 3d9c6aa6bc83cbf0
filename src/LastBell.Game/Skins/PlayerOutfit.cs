namespace LastBell.Game;

/// <summary>Dresses the player in the selected skin.</summary>
public sealed class PlayerOutfit : Component
{
    public required Player player;

    /// <summary>By skin id.</summary>
    public required List<OutFitInfo> _infos;

    /// <summary>The selected skin id.</summary>
    public int countSelect;

    /// <summary>The jetpack's local pose.</summary>
    public Vector3 posPosition;
    public Vector3 posRotation;

    /// <summary>The carried box's local pose.</summary>
    public Vector3 posBox;
    public Quaternion rotBox = Quaternion.Identity;

    /// <summary>The local pose of whatever the hand holds.</summary>
    public Vector3 posPositionAxe;
    public Vector3 posRotationAxe;

    private OutFitInfo Selected => _infos[countSelect];

    /// <summary>Shows the selected skin's model.</summary>
    public void ChangePremium()
    {
        foreach (var info in _infos)
            info.special.SceneObject.SetActive(info.special == Selected.special);

        player.playerAnimator.SetAnimator(Selected.special);
        SaveCountSelect();
        SetPosWeapon();
        SetPosBooster();
    }

    /// <summary>Shows the selected skin's model in the skin's materials.</summary>
    public void ChangeTexture()
    {
        if (Selected is not { materialBody: { } bodyMaterials, materialHair: { } hairMaterials })
            return;

        ChangePremium();
        if (Selected.meshRendererBody is { } body)
        {
            body.Materials = [.. bodyMaterials.OfType<Material>()];
            body.Enabled = body.Materials.Count > 0;
        }

        Selected.meshRendererHair?.Materials = [.. hairMaterials.OfType<Material>()];
    }

    public void TestSpecial(int _cSelect)
    {
        countSelect = _cSelect;
        ChangePremium();
    }

    protected override void OnStart()
    {
        LoadCountSelect();
        ChangePremium();
        ChangeTexture();
    }

    // Keeps the local scale: the models are of one size, and a squash that one is caught in must not stick to the item.
    private static void Hang(SceneObject item, Transform point, Vector3 position, Quaternion rotation)
    {
        item.SetParent(point.SceneObject, keepWorldPose: false);
        item.Transform.LocalPosition = position;
        item.Transform.LocalRotation = rotation;
    }

    private void LoadCountSelect() => countSelect = Saved.Number(Constants.Save_count, 0, _infos.Count - 1, 0);

    private void SaveCountSelect() => Preferences.Set(Constants.Save_count, countSelect);

    private void SetPosWeapon()
    {
        var held = player.playerWeapons;
        foreach (var item in (ReadOnlySpan<SceneObject>)[held.boom, held.basketball, held.weapons])
            Hang(item, Selected.posHand, posPositionAxe, Rotations.FromEuler(posRotationAxe));
    }

    private void SetPosBooster()
    {
        Hang(player.playerBooster.jetPackPrefabs, Selected.posWeapon, posPosition, Rotations.FromEuler(posRotation));
        Hang(player.playerAnimator.box, Selected.posWeapon, posBox, rotBox);
    }
}
