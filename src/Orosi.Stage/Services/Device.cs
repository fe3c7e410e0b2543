namespace Orosi.Stage;

/// <summary>What the machine around the game is and may be asked: platform, captures, restarts and the like.</summary>
public sealed class Device
{
    /// <summary>True on a desktop with a keyboard. The game's own platform switches stay as the game sets them.</summary>
    public bool IsDesktop { get; init; } = true;

    /// <summary>Takes a picture of the screen as it stands now, or none where nothing draws.</summary>
    public Func<Sprite?>? CaptureScreen { get; set; }

    /// <summary>Takes a picture of what one camera sees now, at a width and height in pixels, or none where nothing draws.</summary>
    public Func<Camera, int, int, Sprite?>? CaptureCamera { get; set; }

    /// <summary>Encodes a sprite's picture as PNG, or none.</summary>
    public Func<Sprite, byte[]?>? EncodePng { get; set; }

    /// <summary>Decodes PNG bytes into a sprite, or none.</summary>
    public Func<byte[], string, Sprite?>? DecodePng { get; set; }

    /// <summary>Asked to keep the screen awake, to draw without waiting for the display, to run in the background: noted, nothing more on a desktop.</summary>
    public bool KeepAwake { get; set; }

    public int DisplaySync { get; set; } = 1;

    public bool PlaysInBackground { get; set; }

    /// <summary>How many times the game asked to restart; on a desktop the request returns and the game goes on.</summary>
    public int RestartsAsked { get; private set; }

    public void Restart() => RestartsAsked++;

    /// <summary>Lets go of what nothing uses; the stage's memory is managed, so there is nothing to do.</summary>
    public void ReleaseUnused()
    {
    }
}
