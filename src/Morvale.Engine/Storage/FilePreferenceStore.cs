using System.Globalization;
using System.Text.Json;

namespace Morvale.Engine;

/// <summary>
/// Preferences kept as one flat JSON object. A background task replaces the file whole, so a frame never waits for the disk
/// and a kill leaves either the old state or the new.
/// </summary>
public sealed class FilePreferenceStore : PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than any save holds, and little enough to read whatever stands in its place.</summary>
    private const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private static ReadOnlySpan<byte> ByteOrderMark => [0xef, 0xbb, 0xbf];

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
        _mayWrite = Load() is not { } why || TrySetAside(why);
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

    /// <returns>Why the save could not be read, or nothing where it was read or is not there.</returns>
    private string? Load()
    {
        byte[]? bytes;
        try
        {
            bytes = PlainFile.ReadAll(_path, MaxBytes);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return error.Message;
        }

        if (bytes is null)
            return null;

        List<string> senseless = [];
        try
        {
            using var saved = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0));
            if (saved.RootElement.ValueKind != JsonValueKind.Object)
                return $"It holds {saved.RootElement.ValueKind} where it should hold an object.";

            foreach (var entry in saved.RootElement.EnumerateObject())
            {
                string? name = null;
                try
                {
                    name = entry.Name;
                    if (WholeNumber(entry.Value) is { } value)
                    {
                        this[name] = value;
                        continue;
                    }
                }
                catch (InvalidOperationException)
                {
                    // Half of a surrogate pair, written as an escape, is sound JSON that makes no text.
                }

                senseless.Add(name ?? entry.ToString());
            }
        }
        catch (JsonException error)
        {
            return error.Message;
        }

        if (senseless.Count > 0)
            KeepCopy(bytes, senseless);

        return null;
    }

    /// <summary>A whole number, also where it is written as 3.0 or "3"; nothing for any other value.</summary>
    private static int? WholeNumber(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var exact) => exact,
        JsonValueKind.Number when value.TryGetDouble(out var number) => WholeNumber(number),
        JsonValueKind.String when double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var written) =>
            WholeNumber(written),
        _ => null,
    };

    private static int? WholeNumber(double number) => number == Math.Round(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : null;

    private string NextAside() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(_folder, $"preferences.unreadable-{number}.json"))
        .First(path => !Path.Exists(path));

    /// <summary>What cannot be taken from the save starts afresh, so the save as it was is kept beside it.</summary>
    private void KeepCopy(byte[] bytes, List<string> senseless)
    {
        var keys = string.Join(", ", senseless.Select(key => $"\"{key}\""));
        var aside = NextAside();
        try
        {
            using (var copy = new FileStream(aside, FileMode.CreateNew, FileAccess.Write))
                copy.Write(bytes);

            Tell($"Part of your save could not be read and starts afresh; the rest carries on. The save as it was is kept as {aside}.", $"Senseless values: {keys}.");
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Tell($"Part of your save, in {_path}, could not be read and starts afresh; the rest carries on.", $"Senseless values: {keys}.");
        }
    }

    private bool TrySetAside(string why)
    {
        var aside = NextAside();

        // Renaming moves a link or a pipe itself, and never opens what it leads to.
        try
        {
            if (Directory.Exists(_path))
                Directory.Move(_path, aside);
            else
                File.Move(_path, aside);
            Tell($"Your save could not be read, so the game starts afresh. The old one is kept as {aside}.", why);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Tell($"Your save, {_path}, could be neither read nor set aside. The game starts afresh and will not save.", why);
            return false;
        }
    }

    /// <summary>Keeps the notice for the player, and says it with what went wrong on standard error, or where the store was told.</summary>
    private void Tell(string notice, string detail)
    {
        _problems.WriteLine($"{notice} ({detail.TrimEnd('.')})");
        Notify(notice);
    }

    private void Write(Dictionary<string, int> snapshot)
    {
        var temporary = _path + ".tmp";
        try
        {
            Directory.CreateDirectory(_folder);

            // Whatever stands in the way goes first: a pipe left there would hold the writer until someone read it.
            File.Delete(temporary);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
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
                Tell($"Your progress cannot be saved in {_folder}.", error.Message);

            _lastWriteFailed = _hasReportedWriteFailure = true;
        }
    }
}
