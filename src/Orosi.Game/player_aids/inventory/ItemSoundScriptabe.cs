using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An authored list of item sounds.</summary>
public sealed class ItemSoundScriptabe
{
    public List<SoundClip> ItemAudioes = [];
}
