namespace LastBell.Game;

/// <summary>The saved progress, read from the store once a launch.</summary>
public sealed class PlayerProfile
{
    /// <summary>The index of the last checkpoint reached.</summary>
    public int checkPoint = Preferences.Get(PlayerPrefParamater.check_point);

    /// <summary>The held <see cref="WeaponType"/>.</summary>
    public int weapon = (int)Saved.Choice(PlayerPrefParamater.weapon, WeaponType.None);

    /// <summary>1 on the first run through the course, 2 on any later one.</summary>
    public int playTime = Preferences.Get(PlayerPrefParamater.playTime, 1);

    public void Save()
    {
        Preferences.Set(PlayerPrefParamater.check_point, checkPoint);
        Preferences.Set(PlayerPrefParamater.weapon, weapon);
        Preferences.Set(PlayerPrefParamater.playTime, playTime);
    }

    public void Reset()
    {
        checkPoint = 0;
        weapon = (int)WeaponType.None;
        EventManager.Instance.Raise(new CheckPointCompleteEvent(0));
        Save();
    }
}
