/*
 * Holds parameter names; a tracking call passes one directly before its value.
 */
namespace LastBell.Game;

public static class AnalyticsParameter
{
    public const string check_point = "check_point";
    public const string die = "die";
    public const string booster_type = "booster_type";
    public const string reward_clothes = "reward_clothes";
}
