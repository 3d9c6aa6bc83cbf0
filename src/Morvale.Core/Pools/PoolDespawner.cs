/*
 * Waits for a delay, a sound or particles and then puts its object into a pool. OnStart finds what
 * to watch and begins the wait; OnPoolInstantiate begins it again on a notified reuse, and
 * OnPoolDestroy stops it. A timer and a watcher may run side by side, and both end in ReturnAfter,
 * which looks up the pool by targetPoolID only at that moment.
 */
namespace Morvale.Core.Runtime.Pool;

/// <summary>
/// Returns its object to a pool after a delay, or when its sound or particles have ended. To work again on each reuse,
/// it needs a pool that notifies its objects.
/// </summary>
public sealed class PoolDespawner : Component, IScenePoolItem
{
    public int targetPoolID;
    public bool despawnDelayed;

    /// <summary>Game seconds.</summary>
    public float delay;

    public bool despawnOnParticlesDead;

    /// <summary>Replay the watched particles when the object is taken, and clear them when it is returned.</summary>
    public bool resetParticleSystem;

    public bool despawnOnAudioSourceStop;

    [NotCopied]
    private bool needCheck;

    [NotCopied]
    private SoundSource? aSource;

    [NotCopied]
    private ParticleEmitter? pSystem;

    public int TargetPoolID { get => targetPoolID; set => targetPoolID = value; }

    public bool DespawnDelayed => despawnDelayed;

    public float Delay => delay;

    public bool DespawnOnParticlesDead => despawnOnParticlesDead;

    public bool ResetParticleSystem => resetParticleSystem;

    public bool DespawnOnAudioSourceStop => despawnOnAudioSourceStop;

    /// <summary>
    /// Searched afresh on each use. It is empty unless OnStart found an emitter to watch, so
    /// resetParticleSystem acts only together with despawnOnParticlesDead.
    /// </summary>
    private List<ParticleEmitter> Emitters => pSystem?.SceneObject.FindAllInChildren<ParticleEmitter>() ?? [];

    /// <summary>
    /// One ended source is enough: a sound that has stopped returns the object even while particles
    /// are alive.
    /// </summary>
    private bool HasEnded => aSource is { IsPlaying: false } || (pSystem is not null && !Emitters.Exists(emitter => emitter.IsAlive));

    public void OnPoolInstantiate()
    {
        BeginWaiting();
        if (resetParticleSystem)
            Emitters.ForEach(emitter => emitter.Play());
    }

    public void OnPoolDestroy()
    {
        StopRoutines();
        if (resetParticleSystem)
            Emitters.ForEach(emitter => emitter.Clear());
    }

    protected override void OnStart()
    {
        aSource = despawnOnAudioSourceStop ? SceneObject.FindInChildren<SoundSource>() : null;
        pSystem = despawnOnParticlesDead ? SceneObject.FindInChildren<ParticleEmitter>() : null;
        needCheck = despawnOnAudioSourceStop || despawnOnParticlesDead;
        BeginWaiting();
    }

    private void BeginWaiting()
    {
        if (despawnDelayed)
            StartRoutine(ReturnAfter(delay));

        if (needCheck)
            StartRoutine(Watch());
    }

    private IEnumerable<Wait> Watch()
    {
        // Waits before the first look, so that the sound or particles have a second to begin.
        do
            yield return Wait.Seconds(1);
        while (!HasEnded);

        StartRoutine(ReturnAfter(0));
    }

    private IEnumerable<Wait> ReturnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);

        // Stops the other routine too, which could otherwise return the object again after it was
        // reused.
        StopRoutines();
        if (ScenePoolManager.Instance is not null)
        {
            // If no pool has this id, one is made with this object as its template.
            ScenePoolManager.GetPool(targetPoolID, SceneObject, false).PoolDestroy(SceneObject);
        }
        else
        {
            Log.Error(
                "ScenePoolManager is not present in the scene or being disabled! "
                + $"AutoDespawn will not working on GameObject {SceneObject.Name}");
        }
    }
}
