using System.Collections;
using System.Globalization;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The memory-pairs board: 24 face-down cards holding 12 pictures twice. Two cards are turned a turn; a pair stays
/// open and darkens, a wrong pair turns back after a second. With all 12 pairs found the board hands over to its
/// host: the boss fight after a short closing, or at once the lock it is the second part of.
/// </summary>
public class puzzlemanager3 : GameBehaviour
{
    /// <summary>No card chosen in <see cref="SelectedImage"/>.</summary>
    public const int None = 99;

    public const int CardCount = 24;

    public const int PairCount = 12;

    /// <summary>The cards; entry k is the card whose object is named k.</summary>
    public List<Picture> Pics = [];

    /// <summary>The 12 pictures.</summary>
    public List<Sprite> PicsSperites = [];

    /// <summary>The card back.</summary>
    public Sprite? nullSp;

    /// <summary>Each card's face after the deal.</summary>
    public Sprite?[] TempSperites = new Sprite?[CardCount];

    /// <summary>Each card's picture number after the deal.</summary>
    public int[] ChoosenNumber = new int[CardCount];

    /// <summary>The cards dealt so far.</summary>
    public List<int> SetNumbers = [];

    /// <summary>The first and second card of the turn; <see cref="None"/> for none.</summary>
    public int[] SelectedImage = [None, None];

    /// <summary>Pairs found.</summary>
    public int FoundCounter;

    /// <summary>The overlay over the board at the start and at the end.</summary>
    public SceneObject? highliter;

    /// <summary>Entry 1 is the overlay's closing picture.</summary>
    public List<Sprite> spis = [];

    /// <summary>The board is the second part of the lock.</summary>
    public bool IsComplext;

    public SoundClip? selectedClip;

    public SoundClip? finalSound;

    /// <summary>Picks are taken; off for the second after a turn.</summary>
    public bool cangonext = true;

    private static readonly Wait Second = Wait.Seconds(1f);

    private Picture? Overlay => highliter.Exists() ? highliter.Get<Picture>() : null;

    /// <summary>A card is clicked.</summary>
    public void Selected(Picture card)
    {
        if (!cangonext || !int.TryParse(card.Owner.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n is < 0 or >= CardCount)
        {
            return;
        }

        Get<Sound>()?.PlayOnce(selectedClip);
        card.SetTakesTaps(false);
        if (SelectedImage[0] == None)
        {
            SelectedImage[0] = n;
        }
        else
        {
            cangonext = false;
            SelectedImage[1] = n;
            var match = ChoosenNumber[SelectedImage[0]] == ChoosenNumber[SelectedImage[1]];
            if (match && ++FoundCounter == PairCount)
            {
                EndIt();
            }

            StartRoutine(removeornot(match, Pics[SelectedImage[0]], Pics[SelectedImage[1]]));
            SelectedImage[0] = None;
            SelectedImage[1] = None;
        }

        StartRoutine(Rotate(card, TempSperites[n]));
    }

    /// <summary>The board is complete: the host takes over.</summary>
    public void EndIt()
    {
        if (IsComplext)
        {
            Stage.FindFirst<ILockPart2>()?.EndPuzzle2();
        }
        else
        {
            StartRoutine(End());
        }
    }

    /// <summary>Flips a card to a face: narrows to nothing, changes picture, widens back, a quarter second each way.</summary>
    public IEnumerator Rotate(Picture card, Sprite? face)
    {
        while (card.Owner.LocalScale.X > 0f)
        {
            card.Owner.LocalScale = MoveToward(card.Owner.LocalScale, new Vector3(0f, 1f, 1f));
            yield return Wait.NextFrame;
        }

        card.Sprite = face;
        while (card.Owner.LocalScale.X < 1f)
        {
            card.Owner.LocalScale = MoveToward(card.Owner.LocalScale, Vector3.One);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The same flip, after which the card takes clicks again.</summary>
    public IEnumerator RotateBack(Picture card, Sprite? face)
    {
        yield return Rotate(card, face);
        card.SetTakesTaps(true);
    }

    /// <summary>The end of a turn: a second, then a pair darkens or a wrong pair turns back, and picks are taken again.</summary>
    public IEnumerator removeornot(bool match, Picture first, Picture second)
    {
        yield return Second;
        foreach (var card in new[] { first, second })
        {
            if (match)
            {
                if (card.Get<Button>() is { } button)
                {
                    button.Answers = false;
                }

                StartRoutine(FadeColor(card));
            }
            else
            {
                StartRoutine(RotateBack(card, nullSp));
            }
        }

        cangonext = true;
    }

    /// <summary>A found card darkens to about half over 50 frames.</summary>
    public IEnumerator FadeColor(Picture card)
    {
        for (var t = 0f; t < 0.5f; t += 0.01f)
        {
            var v = 1f - t;
            card.Color = new Color(v, v, v, 1f);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The closing of the boss fight's board: the overlay comes back, its closing picture, then the fight.</summary>
    public IEnumerator End()
    {
        if (Overlay is { } overlay)
        {
            overlay.Alpha = 0f;
            highliter!.Show();
            orderingMenu.Instance(Stage)?.Audioplaying(finalSound);
            overlay.FadeAlpha(1f, 1f);
        }

        yield return Wait.Seconds(2f);
        if (Overlay is { } closing && spis.Count > 1)
        {
            closing.Sprite = spis[1];
        }

        yield return Wait.Seconds(2f);
        Stage.FindFirst<IBossFightReturn>()?.ReturnToRahro();
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private static Vector3 MoveToward(Vector3 from, Vector3 to) => Motion.MoveToward(from, to, 4f * Screen.StepSeconds);

    private IEnumerator Begin()
    {
        Deal();
        if (IsComplext)
        {
            yield break;
        }

        yield return Wait.Seconds(2f);
        Overlay?.FadeAlpha(0f, 1f);
        yield return Second;
        highliter?.Hide();
    }

    private void Deal()
    {
        for (var picture = 0; picture < PairCount && picture < PicsSperites.Count; picture++)
        {
            for (var copy = 0; copy < 2; copy++)
            {
                int card;
                do
                {
                    card = Stage.Random.Range(0, CardCount);
                }
                while (SetNumbers.Contains(card));

                SetNumbers.Add(card);
                ChoosenNumber[card] = picture;
                TempSperites[card] = PicsSperites[picture];
            }
        }
    }
}
