using System.Collections;
using System.Globalization;
using Orosi.Game.PlayerAids;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The balance scale of the weight room: the bowl on the left pan, up to four measures of each of three
/// distillates poured into it, gram weights on the right pan; the beam tilts, the needle slides and the balance
/// label turns from red through yellow to green with the difference. Solved when both pans hold 170 grams and
/// the bowl holds the first distillate two parts to one of each of the others.
/// </summary>
public class puzzlemanager9 : ChapterPuzzle
{
    /// <summary>The solved key.</summary>
    public const string SolvedKey = "weightpuzzlem3solve";

    /// <summary>The first visit's reveal has been seen.</summary>
    public const string StartedKey = "trazoopuzm3Started";

    /// <summary>What both pans weigh when solved.</summary>
    public const float Goal = 170f;

    /// <summary>The measures of the three distillates a solve wants, by table index 1 to 3.</summary>
    public static readonly int[] Parts = [2, 1, 1];

    /// <summary>The most measures of one distillate.</summary>
    public const int MostMeasures = 4;

    /// <summary>The word under the right pan's total.</summary>
    public const string Grams = "گرم";

    /// <summary>The difference over which the full mix's second layer comes in.</summary>
    public const float MixSpan = 430f;

    private const int Bowl = 0;
    private const int Tip = 45;

    public clickableObject? Clickable;

    /// <summary>The way back to the room.</summary>
    public BringAllCanvas? canvaser
    {
        get => canvasBringer;
        set => canvasBringer = value;
    }

    /// <summary>The way out, hidden while something is carried.</summary>
    public SceneObject? backPort;

    /// <summary>Shown while something is carried.</summary>
    public SceneObject? ItemBlocker;

    /// <summary>The puzzle's items, taken out of the bar.</summary>
    public List<string> ItemNamsPieces = [];

    /// <summary>The bowl and the three distillates on the table.</summary>
    public List<Picture?> MahloolOnTable = [];

    /// <summary>The bowl's weight, then one measure of each distillate.</summary>
    public List<int> MahloolAmount = [];

    /// <summary>Their names, for the add panel and the tips.</summary>
    public List<string> NameMahlools = [];

    /// <summary>Each one reaching the pan.</summary>
    public List<SoundClip?> mahloolOnTarazoSounds = [];

    /// <summary>
    /// The left pan: 0 the bowl, 1 to 3 each distillate alone, 4 the first and third, 5 the second and third,
    /// 6 and 7 the two layers of the full mix.
    /// </summary>
    public List<SceneObject?> MahloolOnTarazoo = [];

    /// <summary>The bowl's empty place on the pan.</summary>
    public Picture? ZarfTarazopic;

    /// <summary>Each distillate's mark on the pan, by table index.</summary>
    public List<SceneObject?> FullNameMahlool = [];

    /// <summary>Each distillate's count on the pan, by table index.</summary>
    public List<Label?> TextMahloolOnTarazoo = [];

    /// <summary>The add panel, its name and its count.</summary>
    public SceneObject? KadrAdd;

    public Label? TextMahloolAdd;

    public Label? TextMahloolAmount;

    /// <summary>The panel that takes distillates back out of the bowl.</summary>
    public SceneObject? MahloolRemoverAnimKadr;

    /// <summary>The weights on the table, and the same weights on the right pan.</summary>
    public List<SceneObject?> WeightOnTable = [];

    public List<SceneObject?> WaitOnTarazoo = [];

    /// <summary>Grams of each weight, and its tip.</summary>
    public List<int> WeightAmoung = [];

    public List<string> VazneTip = [];

    /// <summary>The panel that takes weights back off the pan, each weight's picture in it and its tick.</summary>
    public SceneObject? ShowVaznRemover;

    public List<SceneObject?> VaznOnRemoverPic = [];

    public List<SceneObject?> VaznRemoveTiks = [];

    /// <summary>The beam, how fast it turns, and the difference at which needle and label reach their ends.</summary>
    public SceneObject? AhromUI;

    public float TarazooTurnSpeed = 30f;

    public float MaxTarazooWeight = 100f;

    public arrowtarazooupdate? ArrowRightMaster;

    /// <summary>The right pan's total, and the balance label.</summary>
    public Label? VaznText;

    public Label? TavazonText;

    public SoundClip? putItemBackSound;

    public SoundClip? finalMagicSound;

    public float LeftWeight;

    public float RightWeight;

    /// <summary>Measures on the pan by table index; index 0 is 1 once the bowl is there.</summary>
    public int[] NumberMahloolOnTarazoo = new int[4];

    /// <summary>The bowl is on the pan; nothing takes it off.</summary>
    public bool ZarfOnTarazoo;

    /// <summary>The distillate in the add panel.</summary>
    public int currentMahloolAding = 99;

    public List<bool> VaznRemoveSelectedBool = [];

    /// <summary>The carried copy of a table thing.</summary>
    public Picture? temp;

    /// <summary>All three distillates are in: the full mix cross-fades.</summary>
    public bool AllISthere;

    /// <summary>The solve has begun.</summary>
    public bool ended;

    public readonly Wait w7 = Wait.Seconds(1f);

    private string shownTotal = "";

    private float shownWeight = float.NaN;

    protected override clickableObject? Facade => Clickable;

    private string Held => Menu?.ItemNameCurr ?? "";

    private puzzleSoundPlayer? Sounds => Get<puzzleSoundPlayer>();

    /// <summary>Solved or skipped: the keys, the magic, and back to the room.</summary>
    public IEnumerator End()
    {
        Menu?.LockInput();
        StartRoutine(ItemPicks());
        Progress.Mark(SolvedKey);
        HintButton?.BackToHintUsuall();
        Menu?.MenuesTop();
        yield return w7;
        Menu?.Audioplaying(finalMagicSound);
        yield return Wait.Seconds(2f);
        Menu?.UnlockInput();
        canvaser?.ChangeScene();
    }

    public override void SkipFromMeter() => Skip();

    /// <summary>Starts the solve.</summary>
    public void Skip() => StartRoutine(End());

    /// <summary>The puzzle's items leave the bar.</summary>
    public IEnumerator ItemPicks() => SweepItems(ItemNamsPieces);

    /// <summary>The hint button and the HUD back.</summary>
    public void MenuTop() => BringMenu();

    /// <summary>A tap on a thing on the table: it is carried.</summary>
    public void PickMahlool(Picture? picture) => Carry(picture, playOwn: true);

    /// <summary>A tap on a weight on the table: it is carried.</summary>
    public void PickVazneh(Picture? picture)
    {
        Sounds?.PlaySound(2);
        Carry(picture, playOwn: false);
    }

    /// <summary>A tap on the left pan: what is carried goes in, or with nothing carried the remover opens.</summary>
    public void SetMahloolOnTarazoo()
    {
        if (Held.Length == 0)
        {
            Sounds?.PlaySound(1);
            MahloolRemoverAnimKadr?.Show();
            NamedClips.Play(MahloolRemoverAnimKadr, "kadrremovemahloolanim");
            return;
        }

        Sounds?.PlaySound(5);
        var index = TableIndexOf(Held);
        if (index < 0)
        {
            BackFromTemp();
            return;
        }

        if (index == Bowl && !ZarfOnTarazoo)
        {
            PlayPanSound(Bowl);
            if (ZarfTarazopic.Exists())
            {
                ZarfTarazopic.Owner.Hide();
            }

            ZarfOnTarazoo = true;
            NumberMahloolOnTarazoo[Bowl] = 1;
            LeftWeight += Amount(Bowl);
            MahloolOnTarazoo.At(0)?.Show();
            TableItem(Bowl)?.Owner.Hide();
        }

        if (!ZarfOnTarazoo || index == Bowl && NumberMahloolOnTarazoo[Bowl] == 0)
        {
            BackFromTemp();
            return;
        }

        if (index != Bowl)
        {
            PlayPanSound(index);
            currentMahloolAding = index;
            SetText(TextMahloolAdd, Fa.faConvert(NameOf(index)));
            SetText(TextMahloolAmount, CountText(NumberMahloolOnTarazoo[index]));
            KadrAdd?.Show();
            NamedClips.Play(KadrAdd, "mahloolkadrshow");
        }

        LetGoOfCopy();
    }

    /// <summary>A tap on the right pan: what is carried goes on, or with nothing carried the remover opens.</summary>
    public void SetWeightOnTarazoo()
    {
        if (Held.Length == 0)
        {
            Sounds?.PlaySound(1);
            ShowVaznRemoverr();
            return;
        }

        Sounds?.PlaySound(3);
        var weight = WeightIndexOf(Held);
        if (weight < 0)
        {
            BackFromTemp();
            return;
        }

        LetGoOfCopy();
        VaznOnRemoverPic.At(weight)?.Show();
        WaitOnTarazoo.At(weight)?.Show();
        WeightOnTable.At(weight)?.Hide();
        RightWeight += weight < WeightAmoung.Count ? WeightAmoung[weight] : 0;
    }

    /// <summary>The carried thing goes back to its place on the table.</summary>
    public void BackFromTemp()
    {
        if (!temp.Exists())
        {
            return;
        }

        Menu?.Audioplaying(putItemBackSound);
        var held = Held;
        if (held.Length > 0 && WeightIndexOf(held) is var w and >= 0)
        {
            PutBack(WeightOnTable.At(w)?.Get<Picture>());
            Clickable?.ResleaseObjectFromFollowing();
            DestroyCopy();
            return;
        }

        if (TableIndexOf(held) is var i and >= 0)
        {
            PutBack(TableItem(i));
            Clickable?.ResleaseObjectFromFollowing();
            DestroyCopy();
        }
    }

    /// <summary>The add panel's plus.</summary>
    public void IncreaseMahloolOnTarazooshowkadr() => ChangeMeasures(1);

    /// <summary>The add panel's minus.</summary>
    public void DecreaseMahloolOnTarazooshowkadr() => ChangeMeasures(-1);

    /// <summary>The add panel's accept: the measures go into the bowl, or none sends the distillate back to the table.</summary>
    public void FinalMahloolAccept()
    {
        var i = currentMahloolAding;
        if (i is < 1 or > 3)
        {
            return;
        }

        var units = NumberMahloolOnTarazoo[i];
        if (units == 0)
        {
            PutBack(TableItem(i));
        }
        else
        {
            FullNameMahlool.At(i)?.Show();
            LeftWeight += units * Amount(i);
            SetText(LabelAt(i), CountText(units));
            MahloolOnTarazoo.At(i)?.Show();
            TableItem(i)?.Owner.Hide();
        }

        Sounds?.PlaySound(5);
        CheckMahloolOnTarazooTarkib();
        NamedClips.Play(KadrAdd, "mahloolkadrshowrev");
    }

    /// <summary>The liquid remover's button: all of distillate <paramref name="i"/> comes out of the bowl and back to the table.</summary>
    public void RemoveMahloolFromTarazoo(int i)
    {
        if (i is < 1 or > 3)
        {
            return;
        }

        Sounds?.PlaySound(5);
        LeftWeight -= Amount(i) * NumberMahloolOnTarazoo[i];
        NumberMahloolOnTarazoo[i] = 0;
        FullNameMahlool.At(i)?.Hide();
        PutBack(TableItem(i));
        MahloolOnTarazoo.At(i)?.Hide();
        SetText(TextMahloolAmount, CountText(0));
        SetText(LabelAt(i), CountText(0));
        CheckMahloolOnTarazooTarkib();
    }

    /// <summary>The liquid remover closes.</summary>
    public void Closemahloolremovekadr()
    {
        NamedClips.Play(MahloolRemoverAnimKadr, "kadrremovemahloolanimrev");
        Sounds?.PlaySound(1);
    }

    /// <summary>The weight remover opens.</summary>
    public void ShowVaznRemoverr()
    {
        Sounds?.PlaySound(0);
        ShowVaznRemover?.Show();
        NamedClips.Play(ShowVaznRemover, "vazleremoverkadrshow");
    }

    /// <summary>A weight ticked or unticked in the weight remover.</summary>
    public void ChooseVaznToRemove(int i)
    {
        if (i < 0 || i >= WaitOnTarazoo.Count)
        {
            return;
        }

        while (VaznRemoveSelectedBool.Count <= i)
        {
            VaznRemoveSelectedBool.Add(false);
        }

        VaznRemoveSelectedBool[i] = !VaznRemoveSelectedBool[i];
        if (VaznRemoveSelectedBool[i])
        {
            Sounds?.PlaySound(6);
            VaznRemoveTiks.At(i)?.Show();
        }
        else
        {
            VaznRemoveTiks.At(i)?.Hide();
        }
    }

    /// <summary>The weight remover's accept: every ticked weight goes back to the table.</summary>
    public void FinalVaznRemoveAccept()
    {
        for (var i = 0; i < VaznRemoveSelectedBool.Count && i < WaitOnTarazoo.Count; i++)
        {
            if (!VaznRemoveSelectedBool[i] || WaitOnTarazoo.At(i) is not { Shown: true })
            {
                continue;
            }

            WaitOnTarazoo.At(i)?.Hide();
            VaznOnRemoverPic.At(i)?.Hide();
            PutBack(WeightOnTable.At(i)?.Get<Picture>());
            RightWeight -= i < WeightAmoung.Count ? WeightAmoung[i] : 0;
        }

        ShowVaznRemoverrev();
    }

    /// <summary>The weight remover closes, its ticks cleared.</summary>
    public void ShowVaznRemoverrev()
    {
        Sounds?.PlaySound(0);
        for (var i = 0; i < VaznRemoveSelectedBool.Count; i++)
        {
            VaznRemoveSelectedBool[i] = false;
            VaznRemoveTiks.At(i)?.Hide();
        }

        NamedClips.Play(ShowVaznRemover, "vazleremoverkadrshowrevc");
    }

    /// <summary>The tip of a thing on the table.</summary>
    public void ShowMahloolName(int index) => Menu?.mouseManager?.ShowTip(NameOf(index), Tip);

    /// <summary>The tip of a weight.</summary>
    public void ShowTip(int index)
    {
        if (index >= 0 && index < VazneTip.Count)
        {
            Menu?.mouseManager?.ShowTip(VazneTip[index], Tip);
        }
    }

    /// <summary>The bowl's pictures follow the distillates in it.</summary>
    public void CheckMahloolOnTarazooTarkib()
    {
        AllISthere = false;
        var has = new bool[4];
        for (var k = 1; k <= 3; k++)
        {
            has[k] = NumberMahloolOnTarazoo[k] > 0;
            if (has[k])
            {
                MahloolOnTarazoo.At(k)?.Show();
            }
        }

        if (has[1] && has[2] && has[3])
        {
            MahloolOnTarazoo.HideAt(1, 2, 3, 4, 5);
            AllISthere = true;
        }
        else if (has[1] && has[3])
        {
            MahloolOnTarazoo.ShowAt(4);
            MahloolOnTarazoo.HideAt(1, 3, 5);
        }
        else if (has[2] && has[3])
        {
            MahloolOnTarazoo.ShowAt(5);
            MahloolOnTarazoo.HideAt(2, 3, 4);
        }
        else if (has.Count(h => h) == 1)
        {
            var only = has[1] ? 1 : has[2] ? 2 : 3;
            MahloolOnTarazoo.HideAt(new[] { 1, 2, 3, 4, 5 }.Where(k => k != only).ToArray());
        }

        if (has[3] && !has[1])
        {
            MahloolOnTarazoo.HideAt(4);
        }

        if (has[3] && !has[2])
        {
            MahloolOnTarazoo.HideAt(5);
        }

        // Without all three in the bowl the full mix is not shown at all, whichever distillate left it last.
        if (!AllISthere)
        {
            SetMixAlpha(6, 0f);
            SetMixAlpha(7, 0f);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    protected override void OnFrame()
    {
        TickLaterSweeps(ItemNamsPieces);
        var d = MathF.Abs(RightWeight - LeftWeight);
        TurnBeam(d);
        ShowBalance(d);
        ShowTotal();
        if (!ended && LeftWeight == Goal && RightWeight == Goal && HasParts())
        {
            ended = true;
            StartRoutine(End());
        }

        if (AllISthere)
        {
            SetMixAlpha(6, Math.Clamp(1f - (d / MixSpan), 0f, 1f));
            SetMixAlpha(7, Math.Clamp(1.5f * d / MixSpan, 0f, 1f));
        }
    }

    private static string CountText(int count) => Fa.faConvert(count.ToString(CultureInfo.InvariantCulture)) + " / " + MostMeasures.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Label? label, string text)
    {
        if (label.Exists())
        {
            label.Text = text;
        }
    }

    private IEnumerator Begin()
    {
        StartSkipMeter();
        if (Progress.Int(StartedKey) == 0)
        {
            Progress.Mark(StartedKey);
            foreach (var item in MahloolOnTable.Where(p => p.Exists()))
            {
                item!.Alpha = 0f;
            }

            yield return Wait.Seconds(0.5f);
            for (var i = 0; i < MahloolOnTable.Count; i++)
            {
                MahloolOnTable[i]?.FadeAlpha(1f, 0.5f);
                Menu?.Audioplaying(i < mahloolOnTarazoSounds.Count ? mahloolOnTarazoSounds[i] : null);
                yield return w7;
            }

            yield return w7;
        }
        else
        {
            yield return w7;
        }

        StartRoutine(ItemPicks());
        yield return Wait.Seconds(1.5f);
        EnterPuzzleMode();
    }

    private bool HasParts()
    {
        for (var k = 1; k <= 3; k++)
        {
            if (NumberMahloolOnTarazoo[k] != Parts[k - 1])
            {
                return false;
            }
        }

        return true;
    }

    private void TurnBeam(float d)
    {
        if (!AhromUI.Exists() || MaxTarazooWeight <= 0f)
        {
            return;
        }

        var tilt = d * 30f / MaxTarazooWeight;
        var target = Angles.Normalise(RightWeight > LeftWeight ? -tilt : tilt);
        var current = AhromUI.LocalRotation;
        var delta = Angles.Delta(current, target);
        if (delta != 0f)
        {
            var step = TarazooTurnSpeed * Time.Delta;
            AhromUI.LocalRotation = current + Math.Clamp(delta, -step, step);
        }
    }

    private void ShowBalance(float d)
    {
        var l = MaxTarazooWeight > 0f ? d / MaxTarazooWeight : 1f;
        if (RightWeight == LeftWeight)
        {
            if (TavazonText.Exists())
            {
                TavazonText.Color = new Color(0f, 1f, 0f);
            }

            if (ArrowRightMaster.Exists())
            {
                ArrowRightMaster.t = 0f;
            }

            return;
        }

        var reach = MathF.Min(l, 1f);
        if (ArrowRightMaster.Exists())
        {
            ArrowRightMaster.t = (RightWeight > LeftWeight ? -160f : 160f) * reach;
        }

        if (TavazonText.Exists())
        {
            // From (247, 255, 0) to red, each channel shown no brighter than full.
            TavazonText.Color = new Color(
                Math.Clamp(247f + ((1f - 247f) * reach), 0f, 1f),
                Math.Clamp(255f * (1f - reach), 0f, 1f),
                0f);
        }
    }

    private void ShowTotal()
    {
        if (!VaznText.Exists() || RightWeight == shownWeight)
        {
            return;
        }

        shownWeight = RightWeight;
        shownTotal = RightWeight.ToString(CultureInfo.InvariantCulture) + "\n" + Fa.faConvert(Grams);
        VaznText.Text = shownTotal;
    }

    private void ChangeMeasures(int by)
    {
        var i = currentMahloolAding;
        if (i is < 1 or > 3)
        {
            return;
        }

        var units = NumberMahloolOnTarazoo[i] + by;
        if (units is < 0 or > MostMeasures)
        {
            return;
        }

        Sounds?.PlaySound(6);
        NumberMahloolOnTarazoo[i] = units;
        SetText(TextMahloolAmount, CountText(units));
        SetText(LabelAt(i), CountText(units));
    }

    private void Carry(Picture? picture, bool playOwn)
    {
        if (!picture.Exists() || temp.Exists())
        {
            return;
        }

        var copy = Stage.Clone(picture.Owner, picture.Owner.Parent);
        temp = copy.Get<Picture>();
        temp?.SetTakesTaps(false);
        if (playOwn)
        {
            copy.Get<Sound>()?.Play();
        }

        picture.Owner.Hide();
        picture.SetTakesTaps(false);
        Clickable?.ItemFollowMouse(temp);
        ItemBlocker?.Show();
        backPort?.Hide();
    }

    private void LetGoOfCopy()
    {
        ItemBlocker?.Hide();
        backPort?.Show();
        DestroyCopy();
        Menu?.ReleaseObjectFromFollowingMouse();
    }

    private void DestroyCopy()
    {
        if (temp.Exists())
        {
            Stage.Destroy(temp.Owner);
        }

        temp = null;
    }

    private void PutBack(Picture? picture)
    {
        if (!picture.Exists())
        {
            return;
        }

        picture.Owner.Show();
        picture.SetTakesTaps(true);
        ItemBlocker?.Hide();
        backPort?.Show();
    }

    private void PlayPanSound(int index)
    {
        if (index < mahloolOnTarazoSounds.Count)
        {
            Get<Sound>()?.PlayOnce(mahloolOnTarazoSounds[index]);
        }
    }

    private void SetMixAlpha(int index, float alpha)
    {
        if (MahloolOnTarazoo.At(index)?.Get<Group>() is { } layer)
        {
            layer.Alpha = alpha;
        }
    }

    private int TableIndexOf(string id) => MahloolOnTable.FindIndex(p => p.Exists() && p.Sprite?.Name == id);

    private int WeightIndexOf(string id) => WeightOnTable.FindIndex(o => o.Exists() && o.Get<Picture>()?.Sprite?.Name == id);

    private Picture? TableItem(int index) => index >= 0 && index < MahloolOnTable.Count && MahloolOnTable[index].Exists() ? MahloolOnTable[index] : null;

    private Label? LabelAt(int index) => index >= 0 && index < TextMahloolOnTarazoo.Count && TextMahloolOnTarazoo[index].Exists() ? TextMahloolOnTarazoo[index] : null;

    private int Amount(int index) => index < MahloolAmount.Count ? MahloolAmount[index] : 0;

    private string NameOf(int index) => index >= 0 && index < NameMahlools.Count ? NameMahlools[index] : "";
}
