/*
 * Gives gameplay code one shared point from which to reach the player, the map controllers and
 * other scene objects. The fields start as null and Init assigns nothing, so they must be filled
 * before use. The boosters read them at the moment of need: BtnJetpackRCM, for example, fetches
 * the player only after its wait has ended.
 */
namespace LastBell.Game;

/// <summary>The gameplay scene's unique objects.</summary>
public sealed class RfHolder : Singleton<RfHolder>
{
    public Player player = null!;
    public PlayerHealth playerHealth = null!;
    public Transform jackPack = null!;
    public CheckPointController checkPointController = null!;
    public BtnBooster btnBooster = null!;
    /// <summary>
    /// A separate reference from checkPointController: setting one does not set the other.
    /// DebugOptions and ToolsCheat read checkPointController.
    /// </summary>
    public CheckPointController checkPoint = null!;
    /// <summary>
    /// Its object is switched on by JackPackBoost when the video is rewarded and off by JetPack
    /// when the flight time runs out.
    /// </summary>
    public Button btnJackPack = null!;
    public ToolsCheat toolsCheat = null!;
    public PlayerWeapons playerWeapons = null!;
    public Doorknob doorKnob = null!;
    public PlayerBooster playerBooster = null!;
    public BootsController bootsController = null!;
    public CoinUi coinUi = null!;
    public ItemShopController itemShopController = null!;
    public LadderSwitch ladderSwitch = null!;
    public LadderController ladderController = null!;
    public TimeMap timeMap = null!;
    public TeacherBotState teacherBotState = null!;
    public Map3Controller Map3Controller = null!;
    public Map7Controller Map7Controller = null!;
    public LightMap3 light3 = null!;
    public CameraSetting camSetting = null!;
    public CameraCollider cameraCollider = null!;
    public Map9Controller map9Controller = null!;
    public Map12Controller map12Controller = null!;
    public ListHatController ListHatController = null!;
    public FollowPlayer followPlayer = null!;
    public BusWin busWin = null!;
    public RobotBus robotBus = null!;

    public override void Init() { }
}
