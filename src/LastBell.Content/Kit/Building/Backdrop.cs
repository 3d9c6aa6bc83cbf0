namespace LastBell.Content;

/// <summary>What lies round an open-air stage. None of it is solid.</summary>
/// <param name="Ground">The land.</param>
/// <param name="TreeBelt">Up to this distance from the rooms there are trees; beyond it, buildings.</param>
/// <param name="Tallest">The height of the tallest buildings.</param>
public sealed record Backdrop(Material Ground, float TreeBelt, float Tallest)
{
    private const float Lot = 18;
    private const float Storey = 2.5f;
    private const float BuiltUp = 80;
    private const float Horizon = 220;

    public static readonly Backdrop Park = new(Palette.Grass, 30, 22);
    public static readonly Backdrop Town = new(Material.Patterned(Pattern.Tile, 0x787C94, 0x5C6078, 9), 0, 26);

    /// <summary>Towers, for stages high above the ground.</summary>
    public static readonly Backdrop City = Town with { Tallest = 95 };

    private static readonly Material[] Facades =
        [.. new[] { 0xD89080, 0xE8CC98, 0x90A8D8, 0xB898D0, 0x90C0B0 }.Select(color => Material.Patterned(Pattern.Windows, color, 0xFFE8A0))];

    /// <summary>What stands on the roofs: a water tank, a mast with a beacon, a pitched roof, a penthouse with a neon strip.</summary>
    private static readonly Model[] Crowns =
    [
        new Model().Cylinder((2, 1.5f, 1), 1.5f, 3, 0xB07850, sides: 6).Cone((2, 3.6f, 1), 1.8f, 1.2f, 0x508888, sides: 6),
        new Model().Taper((0, 3, 0), (0.8f, 6, 0.8f), (0.1f, 0.1f), 0x8890B0, bevel: 0)
            .Box((0, 6, 0), (0.6f, 0.6f, 0.6f), Material.Glowing(0xFF90A0), bevel: 0),
        new Model().Taper((0, 1.6f, 0), (8, 3.2f, 8), (0.5f, 0), 0xB86058, bevel: 0),
        new Model().Box((-1, 1.2f, 0), (5, 2.4f, 5), 0x9890B8, bevel: 0)
            .Box((-1, 1.8f, 0), (5.2f, 0.5f, 5.2f), Material.Glowing(0x70E0F0), bevel: 0),
    ];

    internal void Build(SceneObject zone, float ground, IEnumerable<Room> own, IEnumerable<Room> nearby)
    {
        var boxes = nearby.Select(room => room.Bounds).ToList();
        var site = Patch.Under(own.Select(room => room.Bounds).Aggregate((all, box) => all.Including(box)));
        var land = new Model();
        foreach (var piece in site.Grown(Horizon).Without(boxes.Where(box => box.Min.Y < ground && box.Max.Y > ground).Select(Patch.Under)))
            land.Sheet((piece.MidX, ground - 0.05f, piece.MidY), piece.Width, piece.Height, Ground, (90, 0, 0));

        foreach (var box in boxes.Where(box => box.Min.Y > ground))
        {
            var below = boxes.Where(other => other.Max.Y <= box.Min.Y).Select(Patch.Under);
            foreach (var piece in Patch.Under(box).Without(below))
                land.Slab((piece.Left, ground - 0.1f, piece.Low), (piece.Right, box.Min.Y, piece.High), Facades[0], bevel: 0);
        }

        zone.ShowStatic(land, castsShadow: false);
        zone.ShowStatic(Skyline(site.Grown(BuiltUp), ground, own.Max(room => room.Entry.Position.Y), [.. boxes.Select(Patch.Under)]), castsShadow: false);
    }

    // Lots lie on a grid of the world, so that neighbouring stages show the same town.
    private Model Skyline(Patch area, float ground, float level, List<Patch> rooms)
    {
        var model = new Model();
        for (var column = (int)(area.Left / Lot); column * Lot < area.Right; column++)
        {
            for (var row = (int)(area.Low / Lot); row * Lot < area.High; row++)
            {
                var luck = (int)(unchecked((uint)((column * 7919) + (row * 104729)) * 2654435761u) >> 20);
                var plot = Patch.Around((column * Lot) + (luck % 5) - 2, (row * Lot) + (luck % 3) - 1, 10 + (luck % 2 * 2), 12 - (luck % 3 * 2));
                if (rooms.Any(plot.Grown(TreeBelt + 3).Overlaps))
                {
                    if (TreeBelt > 0 && !rooms.Any(plot.Overlaps))
                        model.Add(Furniture.Tree.Model, (plot.MidX, ground - 0.05f, plot.MidY), (0, luck, 0), 1.3f + (luck % 4 * 0.2f));

                    continue;
                }

                // Close by, the roofs stay near the player's level, to leave the sky in view.
                var tallest = MathF.Min(Tallest, MathF.Max(level - ground, 0) + (rooms.Any(plot.Grown(2 * Lot).Overlaps) ? 14 : 32));
                var roof = ground + (Storey * MathF.Round(tallest * (0.46f + (luck % 7 * 0.09f)) / Storey));
                model.Slab((plot.Left, ground - 0.1f, plot.Low), (plot.Right, roof, plot.High), Facades[luck / 7 % Facades.Length], bevel: 0)
                    .Box((plot.MidX, roof + 0.3f, plot.MidY), (plot.Width + 0.6f, 0.6f, plot.Height + 0.6f), 0x68648C, bevel: 0)
                    .Add(Crowns[luck / 3 % Crowns.Length], (plot.MidX, roof + 0.6f, plot.MidY), (0, luck % 4 * 90, 0));
            }
        }

        return model;
    }
}
