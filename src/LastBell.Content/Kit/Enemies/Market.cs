namespace LastBell.Content;

/// <summary>The market hall's hunt for five foods.</summary>
public static class Market
{
    private const int SafeGreen = 0x50F090;
    private const float TableTop = 1.1f;
    private const float PlateGap = 1.15f;

    private static readonly Model Table = new Model()
        .Box((0, TableTop - 0.2f, 0), (6.2f, 0.4f, 1.9f), Material.Patterned(Pattern.Checker, 0xFFFFFF, 0xF05058, 0.35f))
        .Mirror(side => side.MirrorZ(leg => leg.Box((2.7f, 0.36f, 0.65f), (0.3f, 0.72f, 0.3f), 0x986038)))
        .Repeat(5, (PlateGap, 0, 0), plate => plate.Cone((-2 * PlateGap, TableTop + 0.04f, 0), 0.4f, 0.08f, 0xFFE890, topRadius: 0.54f));

    /// <summary>
    /// The table (6.2 wide, 1.9 deep, met along +z), its five foods and the gate that they open; the course may have only one.
    /// With the last food the view goes to the table and the gate for 3 s and is the player's again after 6, while the boy and the
    /// player stand still. Nothing here is undone by a retry.
    /// </summary>
    /// <param name="at">The middle of the table. Its camera stands 7 before it and 4 up, so keep that clear.</param>
    /// <param name="gate">A doorway 5 to 10 beyond the table and in line with it, for a shutter that rises by its own height.</param>
    /// <param name="foods">Five places on floors or stalls: apple, banana, ice cream, pizza, hamburger (objects "Food apple" and so on).</param>
    /// <param name="width">The doorway's width.</param>
    /// <param name="height">The doorway's height.</param>
    public static Map7Controller FoodQuest(this Spot at, Spot gate, Spot[] foods, float width = 4, float height = 4.5f)
    {
        var kinds = Enum.GetValues<ItemOpenDoor>();
        ArgumentOutOfRangeException.ThrowIfNotEqual(foods.Length, kinds.Length);

        var table = at.Place("Food table");
        table.ShowStatic(Table);
        table.Solid(new(0, TableTop / 2, 0), new(6.2f, TableTop, 1.9f));
        var quest = table.Add(new ItemTable());
        foreach (var (kind, spot) in kinds.Zip(foods))
        {
            AddPickUp(spot, kind);
            AddDish(quest, kind);
        }

        var rise = TweenAnimation.Slide(new(0, height - 0.2f, 0), 1.6f);
        (rise.Delay, rise.Ease) = (1, Ease.InOutSine);
        quest.tweenAnim.Add(gate.Place("Market gate").Shutter(width, height, "FIND ALL\n5 FOODS").Add(rise));

        var onTable = at.Offset(0, 4, -7).CutsceneCamera("Table camera", blendSeconds: 0);
        onTable.Transform.LookAt(Vector3.Lerp(at.Position, gate.Position, 0.4f) + new Vector3(0, 1.6f, 0));
        var controller = table.Add(new Map7Controller { itemTable = quest, camV7 = onTable, camPlayer7 = at.ReturnCamera() });
        table.Add(new TableCue { Quest = controller });
        return controller;
    }

    /// <summary>
    /// The teacher boy, 3 high. He runs at the player at 4.6 (see <see cref="TeacherBoyState.speedchase"/>) as near as his
    /// <see cref="Bots.EnemyGround"/> allows, wherever they are, and his touch kills. While they are in a <see cref="SafeZone"/> he
    /// wanders between this spot and those of the route (at least one, 7 or more away). A retry leaves him where he is, so put a
    /// safe zone at the way in, or he waits there.
    /// </summary>
    public static TeacherBoyState TeacherBoy(this Spot at, params Spot[] route)
    {
        var body = at.Walker("Teacher boy", Layers.Bot, radius: 0.7f);
        var model = Prefect.Build(body);
        return body.Add(new TeacherBoyState
        {
            navAgent = body.Add(new NavAgent()),
            animator = model,
            transCam = JumpScare.Fit(model, Prefect.FaceCenter, height: 1.2f),
            listTrans = Bots.Waypoints(at, route),
            speedmove = 2.6f,
            speedchase = 4.6f,
        });
    }

    /// <summary>
    /// A glowing green shelter on the floor, centred on the spot. Walking enemies keep 1.4 away from it, so leave them a way round.
    /// Don't let two overlap.
    /// </summary>
    public static SafeZone SafeZone(this Spot at, float width = 4, float length = 4)
    {
        var (x, z) = (width / 2, length / 2);
        var zone = at.Place("Safe zone");
        var glow = Material.Glowing(SafeGreen);
        zone.ShowStatic(
            new Model()
                .Box((0, 0.02f, 0), (width, 0.04f, length), Material.Patterned(Pattern.Checker, 0x38C878, 0x48DC88, 0.5f) with { Glow = 0.5f })
                .Mirror(side => side.Box((x, 0.05f, 0), (0.16f, 0.1f, length), glow))
                .MirrorZ(end => end.Box((0, 0.05f, z), (width, 0.1f, 0.16f), glow))
                .Mirror(side => side.MirrorZ(post => post.Cylinder((x, 0.45f, z), 0.1f, 0.9f, 0xFFFFFF).Sphere((x, 1, z), 0.2f, glow))),
            castsShadow: false);
        var motes = Particles.Twinkle with { Count = 14, Volume = new(width, 1.5f, length), Colors = [Color.Hex(SafeGreen)] };
        zone.AddChild("Motes", Vector3.UnitY).Add(new ParticleEmitter { Effect = motes, PlaysOnEnable = true });
        zone.AddChild("Word", new(0, 0.06f, 0), new(90, 0, 0))
            .Add(new WorldLabel { Text = "SAFE", Size = 1.3f, MaxWidth = width - 0.6f, OutlineColor = Color.Hex(0x187848) });

        Physics.IgnoreBetween(Bots.KeepOutLayer, Layers.Player);
        var fence = zone.AddChild("Keep out");
        fence.Tag = Parts.VolumeTag;
        fence.Solid(new(0, 0.5f, 0), new(width + 2, 1, length + 2), Bots.KeepOutLayer);
        zone.Volume(new(0, 2.5f, 0), new(width, 5, length));
        return zone.Add(new SafeZone());
    }

    private static void AddPickUp(Spot at, ItemOpenDoor kind)
    {
        var pickUp = at.Place($"Food {kind}");
        KitchenFight.Hovering(pickUp).Show(new Model().Add(Foods.Groceries[(int)kind], (0, 0.2f, 0), scale: 1.35f));
        KitchenFight.Glitter(pickUp);
        pickUp.AddChild("Beacon").Show(new Model().Cone((0, 4.2f, 0), 0.05f, 4, Material.Glowing(0xFFE060, 0.45f), topRadius: 0.35f))
            .CastsShadow = false;
        pickUp.Volume(new(0, 1, 0), new(1.8f, 2, 1.8f));
        pickUp.Add(new ItemCollect { itemOpenDoor = kind });
    }

    /// <summary>A ghost of the food shows what is wanted, until the food itself covers it.</summary>
    private static void AddDish(ItemTable table, ItemOpenDoor kind)
    {
        var food = Foods.Groceries[(int)kind];
        var place = table.SceneObject.AddChild("Place", new(((int)kind - 2) * PlateGap, TableTop + 0.1f - food.Extent.Min.Y, 0));
        var hop = TweenAnimation.Slide(new(0, 0.7f, 0), 0.3f);
        (hop.Loops, hop.LoopMode, hop.Delay) = (8, LoopMode.PingPong, 0.1f * (int)kind);
        table.tweenAnim.Add(place.Add(hop));

        var ghost = place.AddChild("Ghost");
        ghost.Show(food).Opacity = 0.3f;
        var dish = place.AddChild("Dish").Hidden();
        dish.Show(food);
        dish.Add(new ServedDish { Ghost = ghost });
        table.listItemFood.Add(dish.Add(new itemFood { itemOpenDoorl = kind }));
    }

    private sealed class ServedDish : Component
    {
        public required SceneObject Ghost { get; init; }

        protected override void OnStart()
        {
            Ghost.SetActive(false);
            SoundName.SfxCollectItem.Play();
        }
    }
}
