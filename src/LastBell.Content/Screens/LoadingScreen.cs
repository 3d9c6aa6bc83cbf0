/*
 * Paints the scene behind a loading bar and returns the bar's filling inside a Slider, through
 * which a caller can show progress. Build adds the layers from back to front (sky, town, lawn,
 * models, title, bar), so moving a call changes what covers what. Bands and stars are placed by
 * fractions of the screen, the rest by distances from an anchor. Both sky bands have 0x8a4aa8
 * where they meet, which hides the border.
 */
namespace LastBell.Content;

/// <summary>The title over a picture of the escape: the school at dusk, the pupil, and the helicopter that waits.</summary>
public static class LoadingScreen
{
    private const int Stars = 46;

    private static readonly RoundedBox NightSky = new(0, new Paint(Color.Hex(0x231d5c), Color.Hex(0x8a4aa8)));
    private static readonly RoundedBox Afterglow = new(0, new Paint(Color.Hex(0x8a4aa8), Color.Hex(0xffa463)));
    private static readonly RoundedBox Lawn = new(0, new Paint(Color.Hex(0x2f7a5c), Color.Hex(0x1b2f4a)));

    public static Slider Build()
    {
        var view = new SceneObject("Loading screen");
        view.AddCanvas(ScreenOrder.Hud);
        AddSky(view);
        AddTown(view);
        // Both fractions are 0, so the lawn gets its height from OffsetMax, which lifts its top to
        // 190. The houses stand at 186, so it hides their lowest 4 units.
        AddBand(view, Lawn, 0, 0).OffsetMax = new Vector2(4, 190);
        view.AddBox("School", new ModelPicture(TitleModels.School()) { Yaw = -20, Pitch = 3 }, Anchor.Bottom, -290, 340, 640, 400);
        view.AddBox("Helicopter", new ModelPicture(TitleModels.Helicopter()) { Yaw = 55, Pitch = 10 }, Anchor.Bottom, 480, 470, 260, 170)
            .Rock(4, 1.4f);
        view.AddBox("Teacher", new ModelPicture(TitleModels.Pursuer()) { Yaw = -42, Pitch = 2 }, Anchor.Bottom, -70, 250, 200, 240)
            .Rock(3, 0.36f);
        AddRunner(view);
        AddTitle(view);
        view.AddHeading("Sharpening pencils...", 20, Anchor.Bottom, 0, 44, 600);
        return view.Add(new Slider { Bar = view.AddBar(UiTheme.Gold, Anchor.Bottom, 0, 84, 620, 36) });
    }

    /// <summary>A strip across the screen between two fractions of its height.</summary>
    private static UiRect AddBand(SceneObject view, Sprite sprite, float from, float to)
    {
        // The negative margin lets the band overhang its fractions by 4 units, so neighbouring
        // bands overlap and no gap shows at the screen's edge.
        var band = view.AddStretched("Band", margin: -4).Add(new Image { Sprite = sprite }).Rect;
        (band.AnchorMin, band.AnchorMax) = (new Vector2(0, from), new Vector2(1, to));
        return band;
    }

    private static void AddSky(SceneObject view)
    {
        AddBand(view, NightSky, 0.58f, 1);
        AddBand(view, Afterglow, 0.2f, 0.58f);
        for (var i = 0; i < Stars; i++)
        {
            // Irrational steps spread the stars evenly without a visible pattern.
            var place = new Vector2(i * 0.7549f % 1, 0.62f + (0.37f * (i * i * 0.5698f % 1)));
            // Higher stars are brighter: star 1 lands at x 0.75, y 0.83, with size 4 and an
            // opacity of 0.63.
            view.AddPicture(Boxes.Disc, place, 0, 0, 3 + (i % 3)).Color = Color.White with { A = place.Y - 0.2f };
        }

        view.AddPicture(Icons.Moon, Anchor.TopRight, -110, -96, 170);
    }

    private static void AddTown(SceneObject view)
    {
        for (var i = -14; i <= 14; i++)
        {
            // Heights stay between 40 and 128, and come out the same on each build because the
            // sine depends on i alone.
            var height = 84 + (44 * MathF.Sin(i * i * 1.7f + i));
            var house = view.AddRect("House", Anchor.Bottom, i * 66, 186 + (height / 2), 62, height);
            house.Add(new Image { Color = Color.Hex(i % 2 == 0 ? 0x6b3f92 : 0x7c4898) });
            // A C# remainder takes the sign of i, so windows shift from -16 to 16 and stay within
            // the house's width of 62.
            house.AddRect("Window", Anchor.Top, i % 3 * 8, -20, 9, 12).Add(new Image { Color = Color.Hex(0xffd98a) });
        }
    }

    private static void AddRunner(SceneObject view)
    {
        view.AddBox("Shadow", Boxes.Disc, Anchor.Bottom, 215, 128, 170, 20).Get<Image>().Color = UiTheme.Ink with { A = 0.45f };
        // The puffs trail off to the left, from 35 units wide at an opacity of 0.62 down to 17 at
        // 0.26.
        for (var i = 1; i <= 3; i++)
            view.AddPicture(Boxes.Disc, Anchor.Bottom, 120 - (36 * i), 140 + (5 * i), 44 - (9 * i)).Color =
                Color.Hex(0xfff0d8, 0.8f - (0.18f * i));

        view.AddBox("Pupil", new ModelPicture(TitleModels.Runner()) { Yaw = -48, Pitch = 2 }, Anchor.Bottom, 215, 296, 320, 320)
            .Rock(2.5f, 0.28f);
    }

    private static void AddTitle(SceneObject view)
    {
        var title = view.AddRect("Title", Anchor.Top, 0, -104, 760, 150);
        // Tilting the parent turns the name, the bell and the line below as one.
        title.Transform.LocalEuler = new Vector3(0, 0, 2.5f);
        var name = title.AddHeading("LAST BELL", 112, Anchor.Center, 56, 0, 660);
        (name.Color, name.Shadow) = (UiTheme.Gold, 9);
        title.AddPicture(Icons.Bell, Anchor.Left, 44, 4, 140).SceneObject.Rock(14, 0.35f);
        title.AddHeading("Break out of detention!", 30, Anchor.Bottom, 110, -8, 500);
    }
}
