/*
 * Some of these empty types are referred to elsewhere: RfHolder holds a BootsController, and Pool
 * a Vfx. They declare no members, so the type alone tells one label from another, and deleting or
 * merging types breaks whatever refers to them.
 */
namespace LastBell.Game;

// Components without behaviour, with which a scene can label its objects.
public sealed class BootsController : Component;

public sealed class Bookshelf : Component;

public sealed class BotData : Component;

public sealed class CameraTouch : Component;

public sealed class GateWin : Component;

public sealed class PlayerData : Component;

public sealed class PlayerOpenDoor : Component;

public sealed class PosTele : Component;

public sealed class RemoteConfigParameter : Component;

public sealed class RotateLaser : Component;

public sealed class SetUpMap : Component;

public sealed class SkinData : Component;

public sealed class TeacherSpiderCam : Component;

public sealed class TrapCanNotSkip : Component;

public sealed class Vfx : Component;

public sealed class Zone3School : Component;
