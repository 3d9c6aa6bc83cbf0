namespace Morvale.Engine.Tests;

/// <summary>For tests about which notifications come, and in what order.</summary>
public abstract class JournalTest : EngineTest
{
    protected List<string> Journal { get; } = [];

    protected Probe NewProbe(string name, Component? parent = null) =>
        new SceneObject(name, parent?.SceneObject).Add(new Probe { Journal = Journal });

    /// <summary>Checks the entries since the last check, given with blanks between them.</summary>
    protected void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Journal));
        Journal.Clear();
    }
}
