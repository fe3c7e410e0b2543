using System.Buffers;
using System.Diagnostics;

namespace Orosi.Stage;

/// <summary>
/// Saves on a thread of its own. Steps hand over their changes; the writer keeps its own copy of the values,
/// saves at once after a quiet spell and then at most once per interval, so a change is never longer than
/// about one interval from disk. A failed save is reported once and retried every interval.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    private readonly PreferenceFolder _folder;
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

    public PreferenceWriter(PreferenceFolder folder, Dictionary<string, Preference> values, TextWriter log, TimeSpan interval, bool saveAtOnce)
    {
        _folder = folder;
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
            lock (_gate)
            {
                (batch, _queue, _drained) = (_queue, _drained, _queue);
                _wanted = false;
            }

            foreach (var changes in batch)
            {
                changes.ApplyTo(_values);
                _unsaved = true;
            }

            batch.Clear();
            if (_unsaved)
            {
                Write();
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

    private void Write()
    {
        _buffer.ResetWrittenCount();
        PreferenceFile.Write(_buffer, _values);
        try
        {
            _folder.Save(_buffer.WrittenSpan);
            _unsaved = false;
            Interlocked.Increment(ref _saves);
            if (_failing)
            {
                _failing = false;
                _log.WriteLine($"preferences: saved {_folder.SaveFile} again.");
            }

            _status = PreferenceStatus.Saving;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
            {
                _failing = true;
                _log.WriteLine($"preferences: could not save {_folder.SaveFile} ({e.Message}); will keep trying, and nothing is lost while the game runs.");
            }

            _status = PreferenceStatus.Failing;
        }

        lock (_gate)
        {
            _notBefore = Stopwatch.GetTimestamp() + _interval;
            _wanted |= _unsaved;
        }
    }
}
