using System.Text.Json;

namespace Morvale.Engine;

/// <summary>
/// Preferences kept as one flat JSON object. A background task replaces the file whole, so a frame never waits for the disk
/// and a kill leaves either the old state or the new.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _folder;
    private readonly string _path;
    private readonly TextWriter _problems;
    private readonly bool _mayWrite;
    private Dictionary<string, int>? _unwritten;
    private Task _writes = Task.CompletedTask;
    private bool _lastWriteFailed;
    private bool _hasReportedWriteFailure;

    /// <param name="folder">Made on the first write.</param>
    /// <param name="problems">Told of a bad file or folder; standard error by default, since the game's log may be off.</param>
    public FilePreferenceStore(string folder, TextWriter? problems = null)
    {
        _folder = folder;
        _path = Path.Combine(folder, FileName);
        _problems = problems ?? Console.Error;
        _mayWrite = TryLoad() || TrySetAside();
        HasChanged = false;
    }

    public override void Flush()
    {
        if (!HasChanged || !_mayWrite)
            return;

        HasChanged = false;

        // A snapshot that is still waiting is replaced, and the write queued for it takes this one instead.
        if (Interlocked.Exchange(ref _unwritten, new Dictionary<string, int>(Values)) is null)
            _writes = _writes.ContinueWith(_ => Write(Interlocked.Exchange(ref _unwritten, null)!), TaskScheduler.Default);
    }

    public override void FlushAndWait()
    {
        _writes.Wait();
        HasChanged |= _lastWriteFailed;
        Flush();
        _writes.Wait();
    }

    public override void AwaitWrites() => _writes.Wait();

    private static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    private bool TryLoad()
    {
        if (!File.Exists(_path))
            return true;

        try
        {
            if (JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(_path)) is not { } saved)
                return false;

            foreach (var (key, value) in saved)
                this[key] = value;

            return true;
        }
        catch (Exception error) when (error is JsonException || IsDiskError(error))
        {
            return false;
        }
    }

    private bool TrySetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(_folder, $"preferences.unreadable-{number}.json"))
            .First(path => !Path.Exists(path));
        try
        {
            File.Move(_path, aside);
            _problems.WriteLine($"The save {_path} could not be read. It is kept as {aside}, and the game starts afresh.");
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            _problems.WriteLine($"The save {_path} could be neither read nor set aside. The game starts afresh and will not save.");
            return false;
        }
    }

    private void Write(Dictionary<string, int> snapshot)
    {
        var temporary = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            using (var file = File.Create(temporary))
            {
                JsonSerializer.Serialize(file, snapshot, Format);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, _path, overwrite: true);
            _lastWriteFailed = false;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            if (!_hasReportedWriteFailure)
                _problems.WriteLine($"Progress cannot be saved in {_folder}: {error.Message}");

            _lastWriteFailed = _hasReportedWriteFailure = true;
        }
    }
}
