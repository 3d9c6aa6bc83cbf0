// The process that the storage tests kill. Each frame raises every key of the save in the given folder to the next number.
var store = new FilePreferenceStore(args[0]);
GameLoop.Start(new RunSettings { Preferences = store });
var keys = Enumerable.Range(0, int.Parse(args[1])).Select(number => $"key{number}").ToArray();

RunFrame();
store.FlushAndWait();
Console.WriteLine(Preferences.Get(keys[0]));

// Standard input closes when the test does, so a failed test leaves no writer behind.
var testEnded = Task.Run(Console.In.ReadToEnd);
while (!testEnded.IsCompleted)
    RunFrame();

void RunFrame()
{
    var next = Preferences.Get(keys[0]) + 1;
    foreach (var key in keys)
        Preferences.Set(key, next);

    GameLoop.Step();
}
