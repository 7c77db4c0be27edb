/*
 * Feeds the game random input to bring out errors, stalls and impossible balances. Play repeats
 * one random act, a short random wait, a check of the currencies and a picture until its frames
 * are used up. Keys that Act holds down stay down through later acts, so Play lets them go before
 * it sends the player home.
 */
using Qorv.Dev.Harness;
using Qorv.Game.Actors;
using Qorv.Game.BattleUi;
using Qorv.Game.Data;

namespace Qorv.Dev.Bot;

/// <summary>Clicks, drags and presses keys at random. In a battle it lets the bot play now and then, to get deeper into it.</summary>
internal sealed class Monkey(TestGame game, Player player)
{
    private const int LongestPause = 20;
    private const int MostHelpedDecisions = 100;
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly string[] Texts = ["a", "0", " ", "QORV", "礼包", "<b>{0}", "\U0001F600"];

    /// <summary>
    /// The complement always differs from the seed itself, so these draws don't repeat a stream
    /// that starts from the plain seed.
    /// </summary>
    private readonly RandomStream dice = new(~game.Setup.Seed);

    private Hands Hands => player.Hands;

    private Vector2 AnyPoint => new(dice.Draw(0f, Screen.Width), dice.Draw(0f, Screen.Height));

    private Key AnyKey => Keys[dice.Draw(0, Keys.Length)];

    /// <summary>Plays for so many frames. Unless the bot can then get back to the main screen, the game is stuck.</summary>
    public void Play(int frames)
    {
        // The time is checked only between acts, so a long act can overrun the end.
        for (var end = Clock.Frame + frames; Clock.Frame < end;)
        {
            // Random input may achieve nothing for a long time, which must not pass for a stall.
            Hands.Watchdog.NoteProgress();
            Act();
            Hands.Wait(dice.Draw(0, LongestPause));
            CheckCurrencies();
            player.Picture(Hands.TopWindow?.GetType().Name);
        }

        Hands.LetGo();
        player.GoHome();
    }

    private static void CheckCurrencies()
    {
        // The lowest partner debris stands for the whole list. An empty list, or no hero, counts
        // as 0 and passes.
        var profile = GameData.Instance.m_aSaveData;
        (string Name, double Amount)[] currencies =
        [
            ("Gold", profile.nGoldNum), ("Hero debris", profile.nHeroDebris), ("Prank cards", profile.nDaodanKaNum),
            ("Partner debris", profile.ltPetDebrisNew.DefaultIfEmpty().Min()),
            ("Magic stones", PlayerManager.Instance.m_aPlayerControl?.nMoShiNum ?? 0),
        ];
        // The negated test also catches NaN, which a plain "less than 0" would let through.
        foreach (var (name, amount) in currencies.Where(currency => !(currency.Amount >= 0)))
            throw new RunFailure(Verdict.Error, $"{name} fell to {amount}.");
    }

    private void Act()
    {
        // The draw runs from 0 to 99 and the first matching case wins. Outside a battle the first
        // guard fails, so 0 to 3 fall through to a click, which then has 55 chances in 100 instead
        // of 51.
        switch (dice.Draw(0, 100))
        {
            case < 4 when Hands.TopWindow is MainUI:
                // The help stops early when another window covers the battle.
                for (var count = dice.Draw(0, MostHelpedDecisions); count > 0 && Hands.TopWindow is MainUI; count--)
                    player.Act(fights: true);
                break;
            case < 55:
                game.Click(AnyControl());
                break;
            case < 60:
                var point = AnyControl();
                game.Click(point);
                game.Click(point);
                break;
            case < 70:
                game.Click(AnyPoint);
                break;
            case < 78:
                game.Drag(AnyControl(), AnyPoint, dice.Draw(1, LongestPause));
                break;
            case < 86:
                game.Press(AnyKey);
                break;
            case < 91:
                Hands.Set(AnyKey, down: true);
                break;
            case < 94:
                Hands.LetGo();
                break;
            case < 97:
                Hands.Post(InputEvent.Wheel(AnyPoint, dice.Draw(-5f, 5f)));
                break;
            case < 99:
                game.Type(Texts[dice.Draw(0, Texts.Length)]);
                break;
            default:
                game.WallClock.UtcNow += TimeSpan.FromHours(dice.Draw(0, 24));
                break;
        }
    }

    /// <summary>A point on one of the controls that can be reached, each as likely as the other, however small.</summary>
    private Vector2 AnyControl()
    {
        var controls = game.World.Root.GetAllInTree<Widget>().FindAll(widget => widget.IsRunning && widget.Node.IsShown);
        // A control that can't be reached is struck off and another is drawn. The list shrinks
        // each time, so the search ends, at worst with any point of the screen.
        while (controls.Count > 0)
        {
            var index = dice.Draw(0, controls.Count);
            if (Pointer.PointOn(controls[index].Node) is { } point)
                return point;
            controls.RemoveAt(index);
        }

        return AnyPoint;
    }
}
