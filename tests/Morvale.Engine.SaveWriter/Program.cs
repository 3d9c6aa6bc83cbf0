// The process that the storage tests kill or tell to end. Each frame raises every key of the save in the given folder to the
// next number. Told to end, it quits and prints the number saved, or, given "hangs", stops in its main thread for good.
var store = new FilePreferenceStore(args[0]);
using var termination = new Termination(TimeSpan.FromSeconds(args.Length > 2 ? double.Parse(args[2]) : 5));
var hangs = args is [.., "hangs"];
GameLoop.Start(new RunSettings { Preferences = store });
var keys = Enumerable.Range(0, int.Parse(args[1])).Select(number => $"key{number}").ToArray();

RunFrame();
store.FlushAndWait();
Console.WriteLine(Preferences.Get(keys[0]));

// Standard input closes when the test does, so a failed test leaves no writer behind.
var testEnded = Task.Run(Console.In.ReadToEnd);
while (!testEnded.IsCompleted && !termination.IsRequested)
{
    RunFrame();
    termination.FrameDone();
}

if (hangs)
    Thread.Sleep(Timeout.Infinite);

var last = Preferences.Get(keys[0]);
GameLoop.Quit();
Console.WriteLine(last);

void RunFrame()
{
    var next = Preferences.Get(keys[0]) + 1;
    foreach (var key in keys)
        Preferences.Set(key, next);

    GameLoop.Step();
}
