namespace LastBell.Game;

/// <summary>The profile's keys in the preference store.</summary>
public static class PlayerPrefParamater
{
    public const string check_point = "c_p";
    public const string weapon = "wa";
    public const string idMap = "i_m";
    public const string playTime = "p_t";
}
