using System.Globalization;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A sorting trial: adds a name and a score from two fields and logs the list by score. The fields are crossed: the name field gives the score.</summary>
public class seitInOrder : GameBehaviour
{
    public TextHolder? nameInput;
    public TextHolder? scoreInput;
    public List<SetByOrderList> PlayerNamesAndScores = [];

    /// <summary>Not used.</summary>
    public int a;

    /// <summary>Not used.</summary>
    public int b;

    /// <summary>Not used.</summary>
    public int c;

    public void AddtoList()
    {
        if (!nameInput.Exists() || !scoreInput.Exists() || nameInput.Text.Length == 0 || scoreInput.Text.Length == 0)
        {
            return;
        }

        if (!int.TryParse(nameInput.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score))
        {
            return;
        }

        PlayerNamesAndScores.Add(new SetByOrderList { Score = score, Name = scoreInput.Text });
        nameInput.Text = "";
        scoreInput.Text = "";
        SetInORderAndPrint();
    }

    public void SetInORderAndPrint()
    {
        PlayerNamesAndScores.Sort((x, y) => x.Score.CompareTo(y.Score));
        foreach (var entry in PlayerNamesAndScores)
        {
            DebugLog.Write(Stage, entry.Score.ToString(CultureInfo.InvariantCulture) + " | " + entry.Name);
        }
    }
}
