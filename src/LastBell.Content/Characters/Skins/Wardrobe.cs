/*
 * Makes the models of the player's skins. Build creates one pupil figure, shared by every skin
 * that has a costume, and gives each skin without one an animated figure of its own, hidden at
 * first. In the same pass it fills the outfits, the hats and the Parts of Trimmings, which later
 * shows the parts at the selected index whenever that index changes. Sitter instead builds a
 * single skin on a template and poses its joints by hand.
 */
namespace LastBell.Content;

/// <summary>Builds the skins' models: all of them for the player to wear, or one to sit for its picture.</summary>
internal static class Wardrobe
{
    /// <summary>The outfit records and the hats, by skin id. The pupil's model is shown and the others wait.</summary>
    public static (List<OutFitInfo> Outfits, List<SceneObject?> Hats) Build(Player player)
    {
        var pupil = new PupilModel(Animated(player, SkinChar.Pupil), Costumes.Pupil);
        var trimmings = pupil.Figure.Root.Add(new Trimmings { Player = player, Parts = [] });
        var (outfits, hats) = (new List<OutFitInfo>(), new List<SceneObject?>());
        // The three lists grow in step, one entry a skin, so an index is also the skin id only
        // while the SkinChar values run from 0 without a gap. GetValues gives them in ascending
        // order of value.
        foreach (var skin in Enum.GetValues<SkinChar>())
        {
            var costume = Costumes.Of(skin);
            var figure = costume is null ? Animated(player, skin) : pupil.Figure;
            if (costume is null)
                SpecialModels.Build(skin, figure).Root.Hidden();

            hats.Add(costume is null ? null : pupil.AddHat(skin, costume).Hidden());
            // An empty array still holds the place of a skin without a costume; if it were left
            // out, later trimmings would show for the wrong countSelect.
            trimmings.Parts.Add(costume is null ? [] : Array.ConvertAll(pupil.AddTrimmings(skin, costume), Parts.Hidden));
            outfits.Add(new OutFitInfo
            {
                special = figure.Root.Get<AnimationPlayer>(),
                posWeapon = figure[Joints.Torso].Transform,
                posHand = figure[Joints.HandR].Transform,
                meshRendererBody = costume is null ? null : pupil.Body,
                meshRendererHair = costume is null ? null : pupil.Hair,
                materialBody = costume?.BodyMaterials,
                materialHair = costume?.HairMaterials,
            });
        }

        return (outfits, hats);
    }

    /// <summary>A template of the skin that waves at the viewer.</summary>
    public static SceneObject Sitter(SkinChar skin)
    {
        var figure = PlayerFigure.Create(SceneObject.Template(skin.ToString()));
        if (Costumes.Of(skin) is { } costume)
            PupilModel.Build(figure, skin, costume);
        else
            SpecialModels.Build(skin, figure);

        Turn(Joints.ArmR, -10, 0, 85);
        Turn(Joints.ForearmR, 0, 0, 55);
        Turn(Joints.ArmL, 10, 0, -38);
        Turn(Joints.ForearmL, -20, 0, 65);
        Turn(Joints.LegR, 0, 12, 6);
        Turn(Joints.LegL, 0, -12, -6);
        Turn(Joints.Head, -3, 0, 5);
        Turn(PlayerFigure.Tail, 0, 50, 0);
        return figure.Root;

        void Turn(string joint, float x, float y, float z) => figure[joint].Transform.LocalRotation = Rotations.FromEuler(x, y, z);
    }

    /// <summary>
    /// Build reads the AnimationPlayer back from the figure's root, so it has to be added to the
    /// same object that the figure is created on.
    /// </summary>
    private static Humanoid Animated(Player player, SkinChar skin)
    {
        var root = player.playerTrans.SceneObject.AddChild($"{skin} model");
        root.Add(new AnimationPlayer { Graph = PlayerGraph.Graph });
        root.Add(new AnimationEvent { player = player });
        return PlayerFigure.Create(root);
    }
}
