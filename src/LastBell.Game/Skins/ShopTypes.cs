namespace LastBell.Game;

/// <summary>The skin ids.</summary>
public enum SkinChar : byte
{
    Pupil,
    Athlete,
    Ranger,
    Dino,
    Pirate,
    Scientist,
    Skeleton,
    Wizard,
    Firefighter,
    Astronaut,
    Royal,
    TinRobot,
}

/// <summary>The state of a shop card.</summary>
public enum ItemType : byte
{
    none,
    buy,
    reward,

    /// <summary>Worn.</summary>
    equip,

    /// <summary>Owned, but not worn.</summary>
    unequip,
}

public enum ItemLock : byte
{
    locked,
    unlocked,
}

public enum SkinRate : byte
{
    Common,
    Epic,
    Premium,
}

public enum SkinTypeChange : byte
{
    none,

    /// <summary>The skin has a model of its own.</summary>
    special,
}
