using System.Runtime.InteropServices;

namespace Morvale.Engine;

/// <summary>
/// The process's end by signal. The first SIGTERM or SIGINT only asks the program to quit, so that it saves as it closes. A
/// second one, or a main thread that finishes no frame for <see cref="Patience"/> after the first, ends the process at
/// once, with a line on standard error and the status a shell gives a process ended by that signal.
/// </summary>
public sealed class Termination : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private readonly TextWriter _problems;
    private long _frames;
    private volatile bool _isRequested;
    private volatile bool _isDisposed;

    /// <param name="problems">Told why the process is ended; standard error by default.</param>
    public Termination(TimeSpan patience, TextWriter? problems = null)
    {
        Patience = patience;
        _problems = problems ?? Console.Error;
        _registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal)];
    }

    public TimeSpan Patience { get; }

    /// <summary>Set by the first signal: the program should quit now.</summary>
    public bool IsRequested => _isRequested;

    /// <summary>Tells the watch that the main thread still finishes frames.</summary>
    public void FrameDone() => Interlocked.Increment(ref _frames);

    public void Dispose()
    {
        _isDisposed = true;
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private static int StatusAfter(PosixSignal signal) => 128 + (signal == PosixSignal.SIGINT ? 2 : 15);

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        if (_isRequested)
            End(context.Signal, "The game was told to end a second time");

        _isRequested = true;
        new Thread(() => Watch(context.Signal)) { IsBackground = true, Name = "Termination watch" }.Start();
    }

    private void Watch(PosixSignal signal)
    {
        for (var frames = Interlocked.Read(ref _frames); ; frames = Interlocked.Read(ref _frames))
        {
            Thread.Sleep(Patience);
            if (_isDisposed)
                return;

            if (Interlocked.Read(ref _frames) == frames)
                End(signal, $"The game finished no frame for {Patience.TotalSeconds:0.#} s after it was told to end");
        }
    }

    private void End(PosixSignal signal, string why)
    {
        _problems.WriteLine($"{why}, and ends now without waiting for its save.");
        _problems.Flush();
        Environment.Exit(StatusAfter(signal));
    }
}
