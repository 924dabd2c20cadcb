using SkiaSharp;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;

namespace Velmiora.Tests.Battle;

/// <summary>The screens that a player watches for long: once under way, their frames leave the collector nothing to do.</summary>
public sealed class FrameGarbageTests() : DrivenTests(Preset.Late)
{
    /// <summary>
    /// Half a minute in, as the window's bench measures: a battle is still bringing on numbers of new lengths, more of
    /// them at once than before, and frames of effects not yet shown, and none of them may wait for that frame to be
    /// laid out or rasterised.
    /// </summary>
    const int WarmUp = 1800, Measured = 900;

    /// <summary>
    /// A battle is drawn from the change that leads into it, as the window draws it, and counted from ten seconds in, by
    /// when each effect kind that the fight has shown is made: before that an effect that first shows is still rasterised
    /// in its frame. Those who wait to walk on are still made as they first show; the battle's fixture keeps everyone up,
    /// so that none comes while it is counted.
    /// </summary>
    const int BattleWarmUp = 600;

    /// <summary>A balloon lasts for some frames, and the battle has a few of them; one word every so many finds one free.</summary>
    const int FramesAWord = 10;

    /// <summary>The test gives a status every so many frames, for so long in the battle's seconds that it has gone before the next.</summary>
    const int FramesAStatus = 10;

    const float StatusSeconds = 0.1f;

    [Theory]
    [InlineData("battle")]
    [InlineData("home")]
    [InlineData("mine")]
    public void AFrameAllocatesNothing(string screen)
    {
        Game.Save.minegameData.setIsFirstEvent();
        Game.EnterHome();
        // A battle at the size of the bench's window, whose pictures are as large as a player's: at a tenth of it they
        // are so small that most of what it shows later is made with what it shows first.
        using var bitmap = screen == "battle" ? new SKBitmap(540, 960) : new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter { LooksAhead = true };
        void Draw()
        {
            painter.DrawFrame(Game.Stage, canvas, bitmap.Width, bitmap.Height);
            painter.Foresee(Game.Stage, bitmap.Width, bitmap.Height);
        }
        Game.AroundFrame = step =>
        {
            step();
            Draw();
        };
        Action eachFrame = screen switch
        {
            "battle" => LargestBattle(),
            "mine" => Mine(),
            _ => Idle,
        };
        Game.AroundFrame = null;
        // The driver notes each sound, and its list would grow meanwhile.
        Game.Sounds.Capacity = 1 << 16;
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                eachFrame();
                Game.Step();
                Draw();
            }
        }

        Frames(screen == "battle" ? BattleWarmUp : WarmUp);
        long made = FrameCosts.PicturesMade, before = ThreadAllocations.Count();
        Frames(Measured);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A picture that a frame waits for is garbage too, but on the threads that make it.
        Assert.Equal(0, FrameCosts.PicturesMade - made);
    }

    /// <summary>Thirty against fifty, with health and numbers changing all the while and nobody leaving the field.</summary>
    Action LargestBattle()
    {
        Battles.Field(count: saveData.Party_CharaNum);
        Battles.Choose(QuestType.mainStory);
        var stage = battleStageDara_excel.singleton.getData_currentMode();
        (stage.num, stage.enemyTeam) = (battleSceneRoot.enemy_MAXNum, mainstory_enemyTeam.magicparty_fire);
        var rules = Game.EnterBattle().Rules;
        var (speech, ailing) = BattleRules.Said();
        (string, selifBallown)[] words = [.. speech.Select(word => (word, selifBallown.normal)), .. ailing.Select(word => (word, selifBallown.debuf))];
        int frame = 0;
        return () =>
        {
            KeepUp(rules.Members(EBTL_Team.Ally));
            KeepUp(rules.Members(EBTL_Team.Enemy));
            // A long battle comes to call out every word that a balloon or a number shows, each for the first time in
            // some frame, which lays it out no more than the battle's first frames do.
            int word = (++frame - BattleWarmUp) / FramesAWord;
            if (frame > BattleWarmUp && (frame - BattleWarmUp) % FramesAWord == 0 && word < words.Length)
                Say(rules, words[word]);
            if (frame == BattleWarmUp + 1)
                ShowEveryWord(rules);
            // Which ailments, poisons and strengthenings a long battle brings, and when, is the fight's: any of them may
            // come to somebody for the first time deep in it, and shows over the head and on the plate.
            int status = (frame - BattleWarmUp - Measured / 4) / FramesAStatus;
            if (frame >= BattleWarmUp + Measured / 4 && (frame - BattleWarmUp - Measured / 4) % FramesAStatus == 0 && status <= (int)BattleCharaDebuff.max + 1)
                Suffer(rules, status);
            // Deep in a long battle every number of the pool floats at once, and some show their first heal then; and
            // everyone on the field may strike in the same frame, with more of an effect at once than the battle has shown.
            if (frame == BattleWarmUp + Measured / 2)
            {
                HealEveryone(rules);
                StrikeAtOnce(rules);
            }
        };
    }

    /// <param name="status">A status, or poison past them, the strong one last.</param>
    static void Suffer(BattleRules rules, int status)
    {
        foreach (var fighter in rules.OnField(EBTL_Team.Ally))
        {
            if (status < (int)BattleCharaDebuff.max)
                fighter.setDebuf((BattleCharaDebuff)status, StatusSeconds);
            else
                fighter.setPoison(StatusSeconds, high: status > (int)BattleCharaDebuff.max);
            return;
        }
    }

    static void StrikeAtOnce(BattleRules rules)
    {
        var scene = battleSceneRoot.singleton;
        foreach (var fighter in rules.Everyone)
        {
            foreach (var foe in rules.OnField(fighter.Opponents))
            {
                var effect = CharaBaseParam_excel.singleton.getData(fighter.charaType).atkEft;
                scene.Effects.playBattleEffect(effect, scene.getBattleCharaObj(fighter), scene.getBattleCharaObj(foe), BattleChara_AttackWaza.normal);
                break;
            }
        }
    }

    static void Say(BattleRules rules, (string Text, selifBallown Style) word)
    {
        foreach (var fighter in rules.Everyone)
        {
            if (fighter.IsOnField)
            {
                battleSceneRoot.singleton.makeCharaSelif(fighter, word.Text, word.Style);
                return;
            }
        }
    }

    static void ShowEveryWord(BattleRules rules)
    {
        var target = rules.Members(EBTL_Team.Enemy)[0];
        foreach (var kind in (ReadOnlySpan<battleNumber_EX>)[battleNumber_EX.critical, battleNumber_EX.poison, battleNumber_EX.poison_high, battleNumber_EX.killer])
            battleSceneRoot.singleton.makeDamageNum(target, new(1, kind));
        foreach (var attribute in (ReadOnlySpan<battleNumber_attribute>)[battleNumber_attribute.weak, battleNumber_attribute.strong])
            battleSceneRoot.singleton.makeDamageNum(target, new(1, battleNumber_EX.none, attribute));
    }

    static void HealEveryone(BattleRules rules)
    {
        foreach (var member in rules.Everyone)
            battleSceneRoot.singleton.makeDamageNum(member, new(1, battleNumber_EX.heal));
    }

    static void KeepUp(ReadOnlySpan<strBattleCharaParam> side)
    {
        foreach (var member in side)
        {
            member.HP = member.HealthShare < 0.4f || !member.IsOnField ? member.MaxHP : member.HP;
            member.stamina = Math.Max(member.stamina, 0.9f);
        }
    }

    Action Mine()
    {
        Game.Tap("btn_minegame");
        Game.Wait(2);
        return Idle;
    }

    static void Idle()
    {
    }
}
