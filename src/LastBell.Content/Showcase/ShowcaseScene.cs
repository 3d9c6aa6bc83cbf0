/*
 * Assembles a small demonstration scene from code alone: a camera, a furnished classroom, a pupil
 * swinging its limbs and a popup that appears after a second. Definition passes Assemble on as the
 * scene's builder, and Assemble calls one helper for each part. Shell and Furniture return models,
 * while Lamp and Pupil dress an object that Assemble has already placed. Popup sets up its own
 * panel manager and background, apart from the room.
 */
using Morvale.UI;

namespace LastBell.Content;

/// <summary>A classroom, a pupil and a popup: something to look at until the game's own scenes arrive.</summary>
public static class ShowcaseScene
{
    /// <summary>
    /// Holds the method itself without calling it, so creating the definition builds no objects.
    /// </summary>
    public static readonly SceneDefinition Definition = new("Showcase", Assemble);

    private static readonly Material Wood = Material.Patterned(Pattern.Plank, 0xE8B070, 0xB07840, 0.6f);
    private static readonly Material Steel = Material.Glossy(0x4870B8);

    public static void Assemble()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 55 });
        (camera.Transform.Position, camera.Transform.Euler) = (new Vector3(1.2f, 3.9f, -7.5f), new Vector3(13, -9, 0));

        var room = new SceneObject("Classroom");
        // At 40 units a side the zone encloses the whole room, 16 by 22, and the camera in it.
        room.Add(new LightZone { Size = new Vector3(40), Lighting = Skies.Indoors });
        // The box is 1 high with its middle at -0.5, so its top lies at height 0, level with the
        // visible floor. Its 16 by 22 match the floor slab; change both together.
        room.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(16, 1, 22) });
        // The shell casts no shadow, because its ceiling and walls enclose the room and could
        // darken everything inside.
        room.ShowStatic(Shell(), castsShadow: false);
        room.ShowStatic(Furniture());
        // The board's front face lies at 10.86 - 0.125 = 10.735, so text at 10.7 floats just
        // before it and is not buried in the board.
        room.AddChild("Lesson", new Vector3(-1, 3.3f, 10.7f)).Add(new WorldLabel { Text = "I will not run\nin the corridors", Size = 0.7f });
        foreach (var x in new[] { -4f, 4f })
            Lamp(room.AddChild("Lamp", new Vector3(x, 5.6f, 5)));

        // A turn of 160 degrees makes the pupil face almost straight back towards the camera,
        // which stands at z -7.5.
        Pupil(room.AddChild("Pupil", new Vector3(0, 0, -1.5f), new Vector3(0, 160, 0)));
        Popup();
    }

    /// <summary>
    /// Slabs run from corner to corner, while boxes take a middle and a size. One side wall is
    /// described and mirrored to the other. Its windows start at z -3 and repeat every 5.5, giving
    /// -3, 2.5 and 8. The two panes of the first lie at -3.75 and -2.25, evenly about its middle,
    /// and are 0.04 thicker than the frame so that they show on its surface.
    /// </summary>
    private static Model Shell() => new Model()
        .Slab((-8, -1, -11), (8, 0, 11), Material.Patterned(Pattern.Checker, 0xF2E4C4, 0x7CC4B4, 1.4f) with { Gloss = 0.3f })
        .Slab((-8, 7, -11), (8, 8, 11), Material.Patterned(Pattern.Tile, 0xF4F0E8, scale: 2))
        .Slab((-8, 0, 11), (8, 7, 12), Material.Patterned(Pattern.Bands, 0xFCE49C, 0xF8D888))
        .Slab((-8, 0, 10.9f), (8, 1.4f, 11), 0x48A090)
        .Mirror(side => side
            .Slab((8, 0, -11), (9, 7, 11), Material.Patterned(Pattern.Brick, 0xE48868, 0xF0D4B8))
            .Repeat(3, (0, 0, 5.5f), window => window
                .Box((8, 4.4f, -3), (0.3f, 3, 3.2f), 0xFFFFFF)
                .Repeat(2, (0, 0, 1.5f), pane => pane.Box((8, 4.4f, -3.75f), (0.34f, 2.6f, 1.3f), Material.Glowing(0xA8DCFF)))));

    private static Model Furniture()
    {
        // Desk and chair are modelled once around the origin, with the chair on the negative z
        // side, so that the pair can be placed as one piece.
        var desk = new Model()
            .Box((0, 1.05f, 0), (1.9f, 0.14f, 1.1f), Wood)
            .Mirror(side => side.MirrorZ(leg => leg.Rod((0.8f, 0, 0.42f), (0.76f, 1, 0.4f), 0.05f, Steel)))
            .Box((0.35f, 1.17f, 0), (0.5f, 0.1f, 0.65f), 0x58B868, (0, 15, 0))
            .Box((0, 0.6f, -1), (0.8f, 0.1f, 0.75f), 0xF05848)
            .Box((0, 1.15f, -1.36f), (0.8f, 0.45f, 0.1f), 0xF05848)
            .Mirror(side => side.Rod((0.32f, 0, -1.3f), (0.32f, 1.2f, -1.3f), 0.04f, Steel).Rod((0.32f, 0, -0.7f), (0.32f, 0.6f, -0.7f), 0.04f, Steel));
        // Three rows of two desks, mirrored, make twelve. On the back wall, layers that lie over
        // one another step towards the room: the clock's rim ends at 10.775, its face at 10.75,
        // and the hands run at 10.72. Equal depths would make the surfaces flicker.
        return new Model()
            .Mirror(side => side.Repeat(3, (0, 0, 3.2f), row => row.Add(desk, (2.4f, 0, -0.5f)).Add(desk, (5.4f, 0, -0.5f))))
            .Box((-1, 3.3f, 10.9f), (7.4f, 3.2f, 0.25f), Wood)
            .Box((-1, 3.3f, 10.86f), (7, 2.8f, 0.25f), 0x2C6050)
            .Box((5.3f, 2, 10.5f), (3, 4, 0.9f), Material.Patterned(Pattern.Books, 0xB87848))
            .Cylinder((-1, 5.8f, 10.9f), 0.62f, 0.25f, 0xE84848, (90, 0, 0))
            .Cylinder((-1, 5.8f, 10.85f), 0.5f, 0.2f, 0xFFFFFF, (90, 0, 0))
            .Beam((-1, 5.8f, 10.72f), (-1, 6.2f, 10.72f), 0.06f, 0x282840)
            .Beam((-1, 5.8f, 10.72f), (-0.72f, 5.7f, 10.72f), 0.06f, 0x282840)
            .Cone((-6.6f, 0.45f, 9.8f), 0.45f, 0.9f, 0xD87048, topRadius: 0.62f)
            .Ellipsoid((-6.6f, 2, 9.8f), (1.8f, 2.4f, 1.8f), Material.Patterned(Pattern.Foliage, 0x58C050, 0x2C8040));
    }

    private static void Lamp(SceneObject lamp)
    {
        // The rod ends 1.4 above the lamp's origin, which Assemble puts at 5.6, so it reaches the
        // ceiling's underside at exactly 7.
        lamp.ShowStatic(
            new Model().Rod((0, 0.4f, 0), (0, 1.4f, 0), 0.03f, 0x404058)
                .Dome((0, 0.05f, 0), (1.3f, 0.5f, 1.3f), Material.Glossy(0x38A088))
                .Sphere(default, 0.22f, Material.Glowing(0xFFF4C8)),
            castsShadow: false);
        lamp.Add(new Light { Intensity = 0.5f });
        lamp.Add(new Halo { Color = Color.Hex(0xFFE8A0), Radius = 1.2f });
    }

    private static void Pupil(SceneObject pupil)
    {
        const int Skin = 0xFFCCA0, Shirt = 0xFF8830, Hair = 0x684028;
        pupil.Add<BlobShadow>();
        pupil.Show(new Model()
            .Box((0, 0.92f, 0), (0.62f, 0.62f, 0.38f), Shirt, bevel: 0.1f)
            .Box((0, 1.52f, 0), (0.62f, 0.56f, 0.56f), Skin, bevel: 0.16f)
            .Dome((0, 1.64f, -0.02f), (0.74f, 0.3f, 0.7f), Hair)
            .Mirror(side => side.Ellipsoid((0.12f, 1.54f, 0.28f), (0.08f, 0.13f, 0.04f), 0x282840))
            .Torus((0, 1.47f, 0.28f), 0.1f, 0.016f, 0xA04038, (90, 0, 0), degrees: 120));
        // Arms get the side as their direction and legs its opposite, so an arm swings together
        // with the leg across from it, as in walking.
        foreach (var side in new[] { -1, 1 })
        {
            Swing(new Vector3(0.41f * side, 1.14f, 0), side, new Model().Limb(default, (0, -0.2f, 0), 0.11f, Shirt).Limb(default, (0, -0.42f, 0), 0.09f, Skin));
            // The shoe's sole lies 0.56 + 0.08 = 0.64 below the hip, which is the hip's own
            // height, so a straight leg just touches the floor.
            Swing(
                new Vector3(0.16f * side, 0.64f, 0),
                -side,
                new Model().Limb(default, (0, -0.42f, 0), 0.13f, 0x304888).Box((0, -0.56f, 0.06f), (0.27f, 0.16f, 0.42f), 0xFFFFFF));
        }

        // A limb's model hangs down from its own origin, so placing that origin at the joint makes
        // the turn pivot there. The limb starts at one end of the swing and moves 70 degrees to
        // the other in 0.4 seconds, then back.
        void Swing(Vector3 joint, int direction, Model model)
        {
            var limb = pupil.AddChild("Limb", joint, new Vector3(35 * direction, 0, 0));
            limb.Show(model);
            limb.Transform.TurnLocalTo(new Vector3(-35 * direction, 0, 0), 0.4f).Eased(Ease.InOutSine).Looping(Tween.Forever, LoopMode.PingPong);
        }
    }

    private static void Popup()
    {
        // The dimmer's canvas has order 0 and the popup's 10, so the popup stays in front of the
        // dimming. The background is put together first, because the manager takes it when it is
        // created.
        var dimmer = new SceneObject("Dimmer");
        var background = new UIBackground
        {
            canvas = dimmer.AddCanvas(0),
            uiElement = dimmer.Add(new UIElement { inAnimations = ViewPresets.FadeIn, outAnimations = ViewPresets.FadeOut }),
            bgImg = dimmer.Add(new Image { Color = Color.Hex(0x141030, 0.3f) }),
        };
        var manager = new SceneObject("Panels").Add(new Panels { background = dimmer.Add(background) });

        var popup = manager.SceneObject.AddChild("Popup");
        popup.AddCanvas(10);
        // Starts hidden so that the delayed Show below has something to reveal, with the pop
        // animation.
        var panel = popup.Add(new UIPanel
        {
            startHidden = true,
            inAnimations = ViewPresets.PopIn,
            outAnimations = ViewPresets.PopOut,
        });
        var card = popup.AddRect("Card", Anchor.BottomRight, -230, 150, 380, 210);
        card.Add(new Image { Sprite = new RoundedBox(26, Paint.Shaded(Color.Hex(0x6C7CF0))) { Border = 5, BorderColor = Color.White, Shadow = 8 } });
        card.AddRect("Title", Anchor.Top, 0, -58, 340, 60).Add(new Label { Text = "LAST BELL", Size = 48, Outline = 5 });
        var button = card.AddRect("Play", Anchor.Bottom, 0, 62, 220, 68);
        button.Add(new Image { Sprite = new RoundedBox(20, Paint.Shaded(Color.Hex(0x48D058))) { Lip = 7, Gloss = 0.3f } });
        button.AddStretched("Caption").Add(new Label { Text = "OK", Outline = 3 });
        // Enter and a click both hide the panel, and passing false for instantAction lets the
        // closing animation play.
        button.Add(new Button { Key = Key.Enter }).Clicked += () => panel.Hide(instantAction: false);
        Tween.Delay(1, () => panel.Show(instantAction: false));
    }

    /// <summary>
    /// Passes itself as the type argument, giving the generic base a concrete manager type; it adds
    /// no members of its own.
    /// </summary>
    private sealed class Panels : UIManagerSingleton<Panels>;
}
