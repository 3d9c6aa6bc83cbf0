using System.Collections.Concurrent;

namespace Morvale.Engine;

/// <summary>Starts, steps and ends the one game that a process runs.</summary>
public static class GameLoop
{
    private static readonly Scoped<State> Current = Scoped.ToRun(() => new State());

    public static RunSettings Settings { get; private set; } = new();

    /// <summary>While set, only objects marked <see cref="SceneObject.RunsWhileSuspended"/> live on.</summary>
    public static bool IsSuspended => Current.Value.Suspensions > 0;

    /// <summary>Forgets the previous game with all its static state, and loads the first scene if there is one.</summary>
    public static void Start(RunSettings settings)
    {
        Stop();
        Settings = settings;
        _ = Current.Value; // Made here so that other threads never race to make it.
        if (settings.Scenes.Count > 0)
            Scene.LoadNow(0);
    }

    /// <summary>Tells the game that the program is closing, waits for its save, then ends it.</summary>
    public static void Quit()
    {
        Lifecycle.NotifyAll(static component => component.OnQuit());
        Preferences.FlushAndWait();
        Stop();
    }

    /// <summary>Drops the running game without notifying it.</summary>
    public static void Stop() => Scoped.Reset(Scope.Run);

    /// <summary>Runs one frame.</summary>
    public static void Step(float realSeconds = Clock.FixedStep)
    {
        RunPosted();

        if (IsSuspended)
            StepOverlays(realSeconds);
        else
            StepGame(realSeconds);

        Lifecycle.DestroyDoomed();
        Preferences.Flush();
    }

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => Current.Value.Posted.Enqueue(action);

    /// <summary>Freezes the game, as when it is minimised or covered. Each call needs its own <see cref="Resume"/>.</summary>
    public static void Suspend()
    {
        if (Current.Value.Suspensions++ == 0)
            Lifecycle.NotifyAll(static component => component.OnPauseChanged(true));
    }

    public static void Resume()
    {
        if (IsSuspended && --Current.Value.Suspensions == 0)
            Lifecycle.NotifyAll(static component => component.OnPauseChanged(false));
    }

    public static void NotifyFocus(bool hasFocus) => Lifecycle.NotifyAll(component => component.OnFocusChanged(hasFocus));

    /// <summary>Runs game code; an exception is reported and the frame goes on.</summary>
    internal static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal static void Guard(Action call) => Guard(static action => action(), call);

    internal static void Report(Exception error) => Settings.ErrorSink(error);

    private static void StepGame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.Step();
        Soundscape.DropFinished();

        // Physics waits for a new scene's first-frame steps, which put things where they belong.
        while (Clock.TakeFixedStep())
        {
            if (Scene.IsNew)
                continue;

            Lifecycle.RunFixedSteps();
            PhysicsWorld.Current.Step();
        }

        Lifecycle.RunFirstSteps();
        Lifecycle.RunUpdates();
        Routine.ResumeDue(endOfFrame: false);
        TweenRunner.Run();
        AnimationPlayer.StepAll();
        Lifecycle.RunLateUpdates();
        Camera.StepAll();
        Routine.ResumeDue(endOfFrame: true);
        Scene.EndFrame();
    }

    private static void StepOverlays(float realSeconds)
    {
        Clock.AdvanceSuspended(realSeconds);
        Input.Step();
        Lifecycle.RunFirstSteps();
        Lifecycle.RunUpdates();
        Lifecycle.RunLateUpdates();
    }

    private static void RunPosted()
    {
        var posted = Current.Value.Posted;
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard(action);
    }

    private sealed class State
    {
        public readonly ConcurrentQueue<Action> Posted = new();
        public int Suspensions;
    }
}
