using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>Zadav's wheel, which the main menu opens once a day. Its gifts replace whatever is left of the last spin's.</summary>
public sealed class ZadavDailySpin : Component
{
    const float spinTime = 5.5f;

    /// <summary>Three full turns, clockwise.</summary>
    const float alphaMin = -1080;

    /// <summary>Degrees from one peg to the next.</summary>
    const float tickPeriode = 30;

    /// <summary>1 - e^-5.5: the share of an endless slowing down that is covered in the time of a spin.</summary>
    const float contractionFactor = 0.9959132f;

    readonly AudioSource source = new();
    readonly SpinView view;

    public ZadavDailySpin() => view = new SpinView(Spin, GetReward);

    static PlayDataSP Data => PlayDataSP.control;

    public void Spin()
    {
        var extraTurn = 360 * Game.Chance.Rules.Fraction();
        var prizeIndex = Wheel.SectorAt(extraTurn);
        var pair = DrawTwoGifts();

        // Saved before the wheel moves, so that leaving in the middle of the spin loses nothing.
        SetReward(prizeIndex == Wheel.DoubleSector ? pair : [prizeIndex]);
        SfxController.control.PlayBoutonStandard();
        Start(SpinAnim(alphaMin - extraTurn, prizeIndex));
    }

    public void GetReward()
    {
        if (!view.Window.Close(HandBack))
            return;

        SfxController.control.Play(Sounds.Shop.PrizeTaken);
        view.GetButton.Hide();
    }

    /// <summary>Makes the wheel ready for another spin.</summary>
    public void Reset()
    {
        StopSequences();
        view.Reset();
    }

    /// <summary>The wheel's canvas, on which this component's node is stored hidden.</summary>
    internal Node Build() => new("DailySpinCanvas", new Canvas(DrawOrder.Windows + 10), view.Window.Node.Add(source, this).Hidden());

    static void HandBack()
    {
        MusicController.control.ToMenu();
        ShopNeighbours.LeaveDailySpin();
    }

    /// <summary>A gift is given even if it cannot be used yet; the line under it then says from which level it can.</summary>
    static string InformationLine(int[] gifts)
    {
        var levels = gifts.Select(gift => Wheel.Sectors[gift].UnlockLevel);
        int[] lockedUntil = [.. levels.Where(level => !Data.IsUnlocked(level))];
        return Texts.Get("cds_info_1") + lockedUntil switch
        {
            [var level] => $"\n({Texts.Get("cds_info_2")} {level})",
            [var first, var second] => $"\n({Texts.Get("cds_info_3")} {first} {Texts.Get("cds_info_4")} {second})",
            _ => "",
        };
    }

    int[] DrawTwoGifts()
    {
        var firstPrize = Game.Chance.Rules.Range(1, Wheel.GiftCount + 1);
        int[] others = [.. Enumerable.Range(1, Wheel.GiftCount).Where(gift => gift != firstPrize)];
        return [firstPrize, Game.Chance.Rules.Pick(others)];
    }

    void SetReward(int[] gifts)
    {
        Array.Clear(Data.zadavGift);
        foreach (var gift in gifts)
            Data.zadavGift[gift - 1] = true;
        Data.Save();
        view.PrepareReward(gifts, InformationLine(gifts));
    }

    IEnumerable<Wait> SpinAnim(float finalAlpha, int prizeIndex)
    {
        view.BeginTurning();
        var initSpeed = finalAlpha / contractionFactor;
        var pegsPassed = 0;
        for (var timer = 0f; timer < spinTime; timer += Time.Delta)
        {
            var alpha = initSpeed * (1 - MathF.Exp(-timer));
            view.Face.Rotation = alpha;

            // One tick a frame at most: those that a fast frame skips are made up as the wheel slows.
            if (alpha < -(pegsPassed + 1) * tickPeriode)
            {
                pegsPassed++;
                view.FlickPointer();
                source.PlayOneShot(Sounds.Shop.WheelTick);
            }

            yield return Wait.NextFrame;
        }

        view.Face.Rotation = finalAlpha;
        view.StopPointer();
        yield return Wait.Seconds(0.167f);

        source.PlayOneShot(Sounds.Shop.WheelStop);
        view.ShowResult(prizeIndex);
        yield return Wait.Seconds(0.2f);

        source.PlayOneShot(Sounds.Shop.PrizeAppears);
        view.ShowReward();
    }
}
