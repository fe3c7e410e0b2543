using System.Globalization;

namespace Orosi.Game.Shell;

/// <summary>Builds music requests from list strings ("6;", "3;5;"), and saves and loads a profile's last one.</summary>
public static class Utility
{
    private const string AmountKey = "MusicsAmount";
    private const string NumberKey = "MusicNumber";
    private const string SilentKey = "HasSilent";

    /// <summary>A request from a list string; an item that is not a whole number throws <see cref="FormatException"/>.</summary>
    public static MusicSelectionDetailes CreateNewMusicDetailes(string musicListString, bool isRandom, int selected, bool hasSilent)
    {
        var numbers = new List<int>();
        foreach (var item in musicListString.Split(';'))
        {
            if (item.Length == 0 || item == " ")
            {
                continue;
            }

            numbers.Add(int.Parse(item, NumberStyles.Integer, CultureInfo.InvariantCulture));
        }

        return new MusicSelectionDetailes
        {
            musicNumbers = numbers,
            selectedMusicNum = selected,
            isRandom = isRandom,
            HasSilentMusic = hasSilent,
        };
    }

    /// <summary>Saves a selection to the current profile; a pre-game selection is not saved.</summary>
    public static void CreateAndSaveMusicSelections(Progress progress, List<int> musicNums, bool hasSilent, bool isPreGame)
    {
        if (isPreGame)
        {
            return;
        }

        progress.Set(AmountKey, musicNums.Count);
        for (var i = 0; i < musicNums.Count; i++)
        {
            progress.Set(NumberKey + i.ToString(CultureInfo.InvariantCulture), musicNums[i]);
        }

        progress.Set(SilentKey, hasSilent ? 1 : 0);
    }

    /// <summary>The saved selection of the current profile, always random.</summary>
    public static MusicSelectionDetailes LoadMusicSelections(Progress progress)
    {
        var numbers = new List<int>();
        var amount = progress.Int(AmountKey);
        for (var i = 0; i < amount; i++)
        {
            numbers.Add(progress.Int(NumberKey + i.ToString(CultureInfo.InvariantCulture)));
        }

        return new MusicSelectionDetailes
        {
            musicNumbers = numbers,
            HasSilentMusic = progress.Int(SilentKey) == 1,
            isRandom = true,
            selectedMusicNum = 0,
        };
    }
}
