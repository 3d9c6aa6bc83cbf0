/*
 * Holds the event names handed to the tracking calls; BtnBooster, for one, sends revive, reward
 * and use_booster. Changing a value starts a new event name for whatever collects them, separate
 * from the one used before.
 */
namespace LastBell.Game;

public static class AnalyticsEvent
{
    public const string loading_start = "loading_start";
    public const string loading_remote_completed = "loading_remote_completed";
    public const string loading_loaded = "loading_loaded";
    public const string check_point_completed = "check_point_completed";
    public const string replay = "replay";
    public const string revive = "revive";
    public const string skip = "skip";
    public const string use_booster = "use_booster";
    public const string die = "die";
    public const string player_die = "player_die";
    public const string clothes = "clothes";
    public const string reward = "reward";
}
