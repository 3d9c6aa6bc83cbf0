/*
 * Stands in for the Android bridge in tests: each class or object opened is a named handle whose
 * reads and calls are answered from one table. Calls are logged with the handle's name, and a
 * counter follows handles opened and disposed.
 */
namespace Morvale.Core.Tests;

/// <summary>Answers reads and calls by member name, and records the calls.</summary>
internal sealed class ScriptedAndroid : IAndroidBridge
{
    /// <summary>An exception is thrown, and a text becomes a handle of that name.</summary>
    public Dictionary<string, object?> Answers { get; } = new() { ["currentActivity"] = "activity" };

    public List<string> Calls { get; } = [];

    public int OpenHandles { get; private set; }

    public IAndroidHandle OpenPlayerClass() => Create("player");

    public IAndroidHandle OpenClass(string fullName) => Create(fullName);

    public IAndroidHandle Create(string fullName)
    {
        OpenHandles++;
        return new Handle(this, fullName);
    }

    private sealed class Handle(ScriptedAndroid android, string name) : IAndroidHandle
    {
        /// <summary>
        /// The lookup ignores which handle is asked, so equal member names share one answer; a
        /// missing one gives null.
        /// </summary>
        public object? Read(string field) => android.Answers.GetValueOrDefault(field) switch
        {
            Exception error => throw error,
            string handle => android.Create(handle),
            var value => value,
        };

        public object? Call(string method, params object[] arguments)
        {
            android.Calls.Add($"{name}.{method}({string.Join(", ", arguments)})");
            // Logged first, so a call that throws is still on record.
            return Read(method);
        }

        public void Dispose() => android.OpenHandles--;

        public override string ToString() => name;
    }
}
