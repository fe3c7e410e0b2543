using System.Buffers;
using System.Diagnostics;

namespace Orosi.Stage;

/// <summary>Puts the bytes of a whole save on disk, or throws IOException or UnauthorizedAccessException.</summary>
internal delegate void SaveBytes(ReadOnlySpan<byte> json);

/// <summary>
/// Saves on a thread of its own. Steps hand over their changes; the writer keeps its own copy of the values,
/// saves at once after a quiet spell and then at most once per interval. The interval runs from the start of
/// one save to the start of the next, so a slow write on a busy disk does not push the next save out: a change
/// is on disk at most one interval and one write after it was made. A failed save is reported once and
/// retried every interval.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly SaveBytes _save;
    private readonly string _saveFile;
    private readonly TextWriter _log;
    private readonly long _interval;
    private readonly Thread _thread;

    // Guarded by _gate: what the frame's thread hands over and when the next save may start.
    private readonly object _gate = new();
    private List<PreferenceChanges> _queue = [];
    private List<PreferenceChanges> _drained = [];
    private bool _wanted;
    private bool _stopping;
    private long _notBefore;

    // Guarded by _saving: the writer's own copy of the values and the state of the file.
    private readonly object _saving = new();
    private readonly Dictionary<string, Preference> _values;
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private bool _unsaved;
    private bool _failing;

    private volatile PreferenceStatus _status = PreferenceStatus.Saving;
    private int _saves;

    public PreferenceWriter(SaveBytes save, string saveFile, Dictionary<string, Preference> values, TextWriter log, TimeSpan interval, bool saveAtOnce)
    {
        _save = save;
        _saveFile = saveFile;
        _log = log;
        _interval = (long)(interval.TotalSeconds * Stopwatch.Frequency);
        _values = new Dictionary<string, Preference>(values, StringComparer.Ordinal);
        _unsaved = saveAtOnce;
        _wanted = saveAtOnce;
        _thread = new Thread(Run) { IsBackground = true, Name = "preferences writer" };
        _thread.Start();
    }

    public PreferenceStatus Status => _status;

    /// <summary>How many saves reached the disk.</summary>
    public int Saves => Volatile.Read(ref _saves);

    public void Post(PreferenceChanges changes)
    {
        lock (_gate)
        {
            _queue.Add(changes);
            _wanted = true;
            Monitor.Pulse(_gate);
        }
    }

    /// <summary>Saves everything handed over so far, on the caller's thread, and returns once it is on disk or has failed.</summary>
    public void Save()
    {
        lock (_saving)
        {
            List<PreferenceChanges> batch;
            long started;
            lock (_gate)
            {
                (batch, _queue, _drained) = (_queue, _drained, _queue);
                _wanted = false;
                started = Stopwatch.GetTimestamp();
            }

            foreach (var changes in batch)
            {
                changes.ApplyTo(_values);
                _unsaved = true;
            }

            batch.Clear();
            if (_unsaved)
            {
                Write(started);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _stopping = true;
            Monitor.Pulse(_gate);
        }

        _thread.Join();
    }

    private void Run()
    {
        while (WaitForTurn())
        {
            Save();
        }
    }

    private bool WaitForTurn()
    {
        lock (_gate)
        {
            while (!_stopping)
            {
                if (!_wanted)
                {
                    Monitor.Wait(_gate);
                    continue;
                }

                long wait = _notBefore - Stopwatch.GetTimestamp();
                if (wait <= 0)
                {
                    return true;
                }

                Monitor.Wait(_gate, TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency));
            }

            return false;
        }
    }

    private void Write(long started)
    {
        _buffer.ResetWrittenCount();
        PreferenceFile.Write(_buffer, _values);
        try
        {
            _save(_buffer.WrittenSpan);
            _unsaved = false;
            Interlocked.Increment(ref _saves);
            if (_failing)
            {
                _failing = false;
                _log.WriteLine($"preferences: saved {_saveFile} again.");
            }

            _status = PreferenceStatus.Saving;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
            {
                _failing = true;
                string kept = File.Exists(_saveFile) ? "it keeps the last save that reached it" : "nothing is saved there yet";
                _log.WriteLine($"preferences: could not save {_saveFile} ({e.Message}); {kept}. The game keeps trying; what changes until a save succeeds is lost if it closes.");
            }

            _status = PreferenceStatus.Failing;
        }

        lock (_gate)
        {
            _notBefore = started + _interval;
            _wanted |= _unsaved;
        }
    }
}
