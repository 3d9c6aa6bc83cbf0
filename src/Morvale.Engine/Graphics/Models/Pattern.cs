namespace Morvale.Engine;

/// <summary>A surface pattern; sizes are units at a scale of 1. "Second" is <see cref="Material.PatternColor"/>.</summary>
public enum Pattern
{
    None,

    /// <summary>Bricks of 1 by 0.5 with second-coloured mortar.</summary>
    Brick,

    /// <summary>Tiles of 1 by 1 with second-coloured grout.</summary>
    Tile,

    /// <summary>Squares of 1 by 1 in both colours.</summary>
    Checker,

    /// <summary>Grained boards of 4 by 0.5, lying along x on a floor.</summary>
    Plank,

    /// <summary>Slanted hazard stripes in both colours, a pair in each unit.</summary>
    Stripes,

    /// <summary>Upright stripes in both colours, a pair in each unit: wallpaper, awnings, corrugated iron.</summary>
    Bands,

    /// <summary>Riveted metal plates of 2 by 2.</summary>
    Plate,

    /// <summary>Bars with second-coloured holes, four in each unit.</summary>
    Grate,

    /// <summary>Uneven stones about 0.7 across with second-coloured joints.</summary>
    Stone,

    /// <summary>Fine second-coloured flecks and broad patches: grass, carpet, asphalt, plaster.</summary>
    Speckle,

    /// <summary>Overlapping leaves with second-coloured shade between them.</summary>
    Foliage,

    /// <summary>A crust in the main colour with second-coloured veins.</summary>
    Lava,

    /// <summary>Water, paint or sludge with second-coloured ripples.</summary>
    Liquid,

    /// <summary>A window in each 2 by 2.5 of a wall; about half are lit in the second colour.</summary>
    Windows,

    /// <summary>Rows of book spines, each row 1 high, on shelves of the main colour.</summary>
    Books,
}
