/*
 * Plays whole battles through the game's own screens and checks what the player sees, what the
 * rules hold and what is saved. A test picks a quest with Battles, may field a party and adjust
 * tables or fighters, enters the battle, then steps the game until a condition holds. That order
 * matters, since the quest must be chosen before its stage data is read or its battle entered. The
 * driver belongs to one test, but Battles, BattleRules and the table singletons are reached
 * statically, so a change to them reaches beyond the driver. Forge and Resume at the end serve the
 * item world runs.
 */
using System.Reflection;
using SkiaSharp;
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;
using Step = Velmiora.Game.Battle.battleSceneRoot.BATTLESCENE_SEQ;

namespace Velmiora.Tests.Battle;

public sealed class BattleJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a test gets a fresh game and may change
    /// its save freely; Dispose ends it.
    /// </summary>
    readonly Driver game = Driver.Start(Preset.Early);

    public BattleJourneyTests() => game.EnterHome();

    /// <summary>
    /// Looked up again at each use, so that a test which restarts the game asks the battle of the
    /// moment and not one it held from before.
    /// </summary>
    static battleSceneRoot Battle => battleSceneRoot.singleton;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStartersWinTheFirstStageAtTheChosenSpeed()
    {
        // With no stage cleared, the battle is for stage one, and the win is seen further down as
        // a clear stage of 1.
        game.Save.Quest.mainstory.clearStage = 0;
        Battles.Choose(QuestType.mainStory);
        Battles.Field(game.Save.CharaData.FilledSlots().Take(3));
        game.EnterBattle();
        // The battle opens at the fastest speed open to this save, which is why the button for
        // more can't be tapped. Two taps down take a quarter each: 1.75, 1.5, 1.25.
        Assert.True(game.Shows("ヴェルミオラ軍") && game.Shows("残り3") && game.Shows("×1.75"));
        // The battle raises the limit of Skia's glyph cache, which is shared by the whole process;
        // the last assertion sees it put back.
        Assert.True(SKGraphics.GetFontCacheLimit() > Fonts.UsualGlyphCache);
        Assert.False(game.CanTap("btnSpeedUp"));
        game.Tap("btnSpeedDown");
        game.Tap("btnSpeedDown");
        game.WaitForBattleEnd();
        Assert.Equal((1.25f, true), (game.Save.Setting.BattleSpeed, game.Save.Quest.isWin_mainstory()));

        // Read after the win but before leaving, so that the 1000 found later is what leaving the
        // result screen pays, without anything earned in the fight.
        int gold = game.Save.Inventory.getResource(InventoryType.gold);
        game.Wait(3);
        game.Tap("btnEnd");
        game.WaitUntil(() => game.Scene != ESceneType.BattleScene);
        Assert.Equal((1, QuestType.none), ((int)game.Save.Quest.getClearStage_mainstory(), game.Save.Quest.type));
        Assert.Equal(gold + 1000, game.Save.Inventory.getResource(InventoryType.gold));
        // The glyphs that the battle kept go with it.
        game.WaitUntil(() => Battle.Scene == null);
        Assert.Equal(Fonts.UsualGlyphCache, SKGraphics.GetFontCacheLimit());
    }

    [Fact]
    public void TheFramesOfEveryEffectThatTheFightCanShowAreParsedWhileThePartyWalksOn()
    {
        ForgetEveryEffectsFrames();
        Battles.Choose(QuestType.mainStory);
        Battles.Field(game.Save.CharaData.FilledSlots().Take(3));
        var effects = game.EnterBattle().Effects;
        game.Wait(1);
        // Game time and the parse run apart: stepping the game doesn't finish a parse, so it is
        // waited for in real time before frames are counted.
        WaitForTheParse();
        // These two keep the last check from being hollow: at least one kind must be expected with
        // its frames and at least one without.
        Assert.Contains(EffectKinds, effects.CanShow);
        Assert.Contains(EffectKinds, kind => !effects.CanShow(kind));
        // Every frame of what it can show, and nothing of the rest.
        Assert.All(EffectKinds, kind => Assert.Equal((kind, effects.CanShow(kind) ? Frames(kind) : 0), (kind, FramesParsed(kind))));
    }

    [Fact]
    public void TheFramesOfTheKindsThatADungeonsNextLayerBringsAreParsedAsItsEnemiesComeOn()
    {
        Battles.Choose(QuestType.event_dungeon, EEVENTQUEST_INDEX.event03);
        var dwellers = battleSceneRoot.getCurrentEventBtlDangeonData().subCharaID;
        // The dwellers are overwritten in place in the table's data, so a copy is kept and put
        // back in the finally block, even when an assertion fails; otherwise later tests would
        // meet the changed dungeon.
        var kept = dwellers.ToArray();
        try
        {
            // The first layer's enemies are all of one type, and the next layer's of one whose strike none of them shows.
            Array.Fill(dwellers, dwellers[0]);
            ForgetEveryEffectsFrames();
            Battles.Field(game.Save.CharaData.FilledSlots().Take(3));
            var battle = game.EnterBattle();
            var table = CharaBaseParam_excel.singleton;
            // Chosen only after the battle has begun, because the battle itself is asked which
            // effects it can show. The newcomer is the first monster type that has a strike effect
            // outside that set.
            var newcomer = Enum.GetValues<ECHARATYPE_ID>().First(type => type is >= 0 and < ECHARATYPE_ID_def.monster_max
                && table.getData(type) is { category: Chara_CategoryType.monster, atkEft: not BtlEffectType.none } row
                && !battle.Effects.CanShow(row.atkEft));
            var kind = table.getData(newcomer).atkEft;
            game.Wait(1);
            WaitForTheParse();
            // Without this zero, the count at the end could come from frames parsed before the
            // newcomer was known.
            Assert.Equal(0, FramesParsed(kind));
            // The first layer's enemies already stand, so this change shows only in those drawn
            // for the next layer.
            Array.Fill(dwellers, newcomer);

            game.Fell(EBTL_Team.Enemy);
            game.WaitUntil(() => battle.Rules.Members(EBTL_Team.Enemy)[0].charaType == newcomer, 30);
            // The layer already counts 2 while the step is still nextBattle, so the parse is seen
            // to start as the enemies come on, before the fight resumes.
            Assert.Equal((2, Step.nextBattle), (BattleRules.Layer, battle.Step));
            Assert.True(battle.Effects.CanShow(kind), kind.ToString());
            WaitForTheParse();
            Assert.Equal(Frames(kind), FramesParsed(kind));
        }
        finally
        {
            kept.CopyTo(dwellers, 0);
        }
    }

    /// <summary>
    /// The kind none is left out, as it stands for no effect and has no frames to count.
    /// </summary>
    static readonly BtlEffectType[] EffectKinds = [.. Enum.GetValues<BtlEffectType>().Where(kind => kind != BtlEffectType.none)];

    /// <summary>
    /// The kinds asked for and their parsed frames outlive a game, and the battles of the tests before would have parsed
    /// them: so that what is parsed is this battle's doing, all are forgotten.
    /// </summary>
    static void ForgetEveryEffectsFrames()
    {
        // A parse still running could fill frames again after they were let go, so it must end
        // first.
        WaitForTheParse();
        BattleEffects.ForgetWhatWasAsked();
        foreach (var kind in EffectKinds)
        {
            foreach (var frame in btlEft.PictureOf(kind).Layers)
                frame.Artwork.LetGo();
        }
        // Proves the clean start on which the later counts rest. The kind is part of both tuples
        // so that a failure names it.
        Assert.All(EffectKinds, kind => Assert.Equal((kind, 0), (kind, FramesParsed(kind))));
    }

    /// <summary>The parse takes its own time, whatever the steps.</summary>
    static void WaitForTheParse() => Assert.True(SpinWait.SpinUntil(() => !BattleEffects.IsReadingAhead, TimeSpan.FromMinutes(1)));

    static int Frames(BtlEffectType kind) => btlEft.PictureOf(kind).Layers.Count;

    /// <summary>
    /// A frame counts as parsed once its artwork holds recorded bytes; LetGo brings that back to
    /// zero.
    /// </summary>
    static int FramesParsed(BtlEffectType kind) => btlEft.PictureOf(kind).Layers.Count(frame => frame.Artwork.RecordedBytes > 0);

    [Fact]
    public void TheEscapeButtonAndTheRetireButtonGiveUp()
    {
        Battles.Choose(QuestType.mainStory);
        Battles.Field(count: 2);
        game.EnterBattle();
        // Plates count from zero, so this picks the second member. Escape takes out that one alone
        // and the battle goes on, whereas retiring asks for a yes and ends it as a loss with the
        // retire flag set.
        game.Tap("battlePlate1");
        game.Tap("btnEscape");
        Assert.Equal((true, false), (Battle.Rules.Members(0)[0].IsAlive, Battle.Rules.Members(0)[1].IsAlive));
        game.Tap("btnRetire");
        game.TapText("はい");
        game.WaitForBattleEnd(1);
        Assert.Equal((false, true), (game.Save.Quest.isWin_mainstory(), gameRoot.singleton.isBattle_RetireFlag()));
    }

    /// <summary>
    /// No chapter opens at a battle's start yet, so the battle is put into its tutorial step by hand
    /// while the lesson about fast enemies runs.
    /// </summary>
    [Fact]
    public void ATutorialAtTheStartStandsTheBattleAtSpeedZeroAndHandsItBackAtOne()
    {
        // The lesson must count as unheard, or it would not run again for this save.
        game.Forget(saveData.AFTERTUTO_TYPE.Speed);
        game.Save.Quest.mainstory.clearStage = (ESTAGE_ID)11;
        Battles.Choose(QuestType.mainStory);
        Battles.Field(count: 2);
        var battle = game.EnterBattle();
        // The step is private, so its field is found by name. If m_Seq is renamed, the compiler
        // won't notice: GetField returns null and the test fails here at run time.
        var steps = typeof(battleSceneRoot).GetField("m_Seq", BindingFlags.NonPublic | BindingFlags.Instance)!;
        ((SeqData<Step>)steps.GetValue(battle)!).setSeq(Step.tuto);
        game.WaitUntil(() => tutoRoot.IsPresent && tutoRoot.singleton.Chapter == ETUTO_CAPTER_DATA.after_Speed);
        game.Wait(1);
        Assert.Equal((Step.tuto, 0f), (battle.Step, game.Save.Setting.BattleSpeed));
        Assert.True(game.Shows("×0") && game.Stage.Find("btnSpeedDown") is { Active: false });

        // Once the chapter has been heard through, the battle must go from tuto to main by itself,
        // with the speed back at 1 and the button for less speed shown again.
        game.Listen(ETUTO_CAPTER_DATA.after_Speed);
        game.WaitUntil(() => battle.Step == Step.main, 2);
        Assert.Equal(1f, game.Save.Setting.BattleSpeed);
        Assert.True(game.Shows("×1") && game.Stage.Find("btnSpeedDown") is { Active: true });
    }

    [Fact]
    public void EveryBalloonOfAPoolIsUsedAndThePlatesStandInRows()
    {
        Battles.Choose(QuestType.mainStory);
        Battles.Field(count: 8);
        var battle = game.EnterBattle();
        // One balloon more than the pool holds is asked for: of nine cries, eight show at once.
        // The stage must have at least eight enemies on the field for the count to be reached.
        foreach (var enemy in battle.Rules.Members(EBTL_Team.Enemy).ToArray().Where(enemy => enemy.IsOnField).Take(9))
            battle.makeCharaSelif(enemy, "おたけび");
        game.Step();
        Assert.Equal(8, game.Visible<Label>().Count(label => label.Text == "おたけび"));

        // Two plates make a row: plate 1 stands beside plate 0, and plate 2 starts the next row
        // under it. Y grows upwards, so below means 100 less.
        var (first, beside, below) = (Plate(0), Plate(1), Plate(2));
        Assert.Equal(523.7, beside.X - first.X, precision: 3);
        Assert.Equal((first.X, first.Y - 100), (below.X, below.Y));
    }

    [Fact]
    public void EveryAilmentsNameFitsItsBalloon()
    {
        Battles.Choose(QuestType.mainStory);
        Battles.Field(count: 1);
        var battle = game.EnterBattle();
        string[] names = ["毒", "猛毒", "気絶", "眠り", "攻撃ダウン", "魔力ダウン", "防御ダウン"];
        var target = battle.Rules.Members(EBTL_Team.Enemy)[0];
        foreach (string name in names)
            battle.makeCharaSelif(target, name, selifBallown.debuf);
        // All seven balloons hang on one target and must show together after this step, since
        // First throws for a name that isn't visible.
        game.Step();
        foreach (string name in names)
        {
            var text = game.Visible<Label>().First(label => label.Text == name);
            // The label's wish for width is compared with the balloon picture around it, less 10
            // units for the edges.
            Assert.True(text.PreferredSize.X < ((Image)text.Parent!).Size.X - 10, name);
        }
    }

    /// <summary>
    /// The node that bears the name sits inside a parent, and it is the parent's position that the
    /// rows are measured by.
    /// </summary>
    Node Plate(int position) => game.Visible<Node>().First(node => node.Name == $"battlePlate{position}").Parent!;

    [Fact]
    public void AWatchedRunAnnouncesEveryLayerButTheLast()
    {
        Forge(cap: 4);
        game.WaitUntil(() => game.Shows("第1層クリア！"), 60);
        game.WaitUntil(() => game.Shows("第2層クリア！"), 60);
        // Stops at whichever comes first. Under a cap of 4 the third clearing reaches the goal,
        // with the layer counted on to 4; a banner for it before the end would stop the wait early
        // and fail the next line.
        game.WaitUntil(() => game.Shows("第3層クリア！") || Battle.Step == Step.end, 60);
        Assert.Equal((Step.end, 4, itemworldEndType.goal), (Battle.Step, BattleRules.Layer, game.Save.Quest.getEndType_itemworld()));
    }

    [Fact]
    public void TicketsAreWrittenOnlyWhenTheyRunOutAndAResumedRunSpendsNoMore()
    {
        game.Save.Setting.setItemWorld_saveLight(2);
        Forge(cap: 10, useTicket: true);
        string? stored = game.Record("Inventory");
        // While layers are being skipped, the stored inventory must stay the same text at each
        // step, though tickets are being spent in memory.
        for (; Battle.Rules.isSkipNow(); game.Step())
            Assert.Equal(stored, game.Record("Inventory"));
        Assert.Equal((5, 0), (BattleRules.Layer, BattleRules.Tickets));

        // No time has passed since the last layer change, so nothing is made up: the run stands at
        // layer 5 again, with no tickets and no skipping.
        Resume(TimeSpan.Zero);
        game.Wait(1);
        Assert.Equal((5, 0, false), (BattleRules.Layer, BattleRules.Tickets, Battle.Rules.isSkipNow()));
    }

    [Fact]
    public void RetiringFromATicketRunKeepsTheTicketsSpent()
    {
        game.Save.Inventory.addResource(InventoryType.skip_ticket, 500);
        Forge(cap: 200, useTicket: true, level: 150);
        game.Tap("btnRetire");
        game.TapText("はい");
        game.WaitForBattleEnd(1);
        // The count is taken before the restart and compared after it, so it must have reached the
        // save. Staying under 503, the 500 added here and 3 held before, shows that some were
        // spent.
        int left = BattleRules.Tickets;
        game.Restart();
        Assert.Equal((left, true), (BattleRules.Tickets, left < 503));
    }

    [Fact]
    public void TimeAwayIsMadeUpLayerByLayer()
    {
        game.Save.Setting.setItemWorld_saveLight(2);
        Forge(cap: 20);
        game.WaitUntil(() => BattleRules.Layer == 3 && Battle.Step == Step.main, 120);
        // Being away for 125 seconds carries the run from layer 3 to layer 7; setting the clock on
        // by 150 while the game runs carries it from 7 to 9.
        Resume(TimeSpan.FromSeconds(125));
        game.WaitUntil(() => !Battle.Rules.isSkipNow());
        Assert.True(game.Shows("第7層"));

        game.SetClock(game.Clock.Now.AddSeconds(150));
        game.WaitUntil(() => BattleRules.Layer > 7 && !Battle.Rules.isSkipNow());
        Assert.Equal(9, BattleRules.Layer);

        game.WaitUntil(() => Battle.Step == Step.nextBattle, 120);
        // During a layer change the layer has already risen, here to 10, and five minutes jumped
        // at that moment add no further layer.
        game.SetClock(game.Clock.Now.AddMinutes(5));
        game.WaitUntil(() => Battle.Step == Step.main);
        Assert.Equal(10, BattleRules.Layer);
    }

    [Fact]
    public void AFreeFastBattleRunsUntilThePartyFallsAndCountsAsAWin()
    {
        Battles.Choose(QuestType.event_dungeon, EEVENTQUEST_INDEX.event01, useTicket: true);
        game.EnterBattle();
        game.WaitForBattleEnd();
        // The run is paid from the daily count, which stands at 2, and the 3 tickets stay. It
        // counts as a win although no ally is left alive.
        Assert.Equal((2, 3, true), (game.Save.Daily.getEventBtl_SkipNum_ato(), BattleRules.Tickets, game.Save.Quest.isWin_mainstory()));
        Assert.Equal(0, Battle.Rules.CountAlive(EBTL_Team.Ally));
    }

    [Fact]
    public void TheSlimeAtTheTopOfTheTowerBecomesTheStrongestMember()
    {
        Battles.Choose(QuestType.tower);
        // With 99 floors cleared the battle is for floor 100. It is set before the battle is
        // entered, which is when the floor is read.
        game.Save.Quest.mainstory.towerStage = 99;
        Battles.Field([GameFixture.AddMonster(ECHARATYPE_ID.chara00), GameFixture.AddMonster(ECHARATYPE_ID.chara12, 20)]);
        var battle = game.EnterBattle();
        var slime = battle.Rules.Members(EBTL_Team.Enemy)[0];
        Assert.True(game.Shows("塔100階") && game.Shows("塔の魔物たち"));
        // Its strikes in the new form are made ahead with the party's own, as many as for two who strike so.
        var strike = CharaBaseParam_excel.singleton.getData(ECHARATYPE_ID.chara12).atkEft;
        var (fight, oneActor) = battle.Effects.Counted(strike);
        Assert.Equal(2 * oneActor, fight);
        // Half health is what sets off the change. The slime takes the type of the level 20
        // member, the stronger of the two fielded.
        slime.HP = slime.MaxHP / 2;
        game.Wait(0.6f);
        Assert.Equal((ECHARATYPE_ID.chara12, true), (slime.charaType, slime.isBigSlime()));
    }

    [Fact]
    public void EveryAttackAndSupportSkillIsUsedInAWatchedBattle()
    {
        Battles.Choose(QuestType.mainStory);
        // A lone enemy of level 1 with a hundredth of its attack can't fell the party, and its
        // million health below lets it outlast all the skills tried.
        var stage = battleStageDara_excel.singleton.getData_currentMode();
        (stage.num, stage.LV, stage.attack_per) = (1, 1, 0.01f);
        Battles.Field([GameFixture.AddMonster(ECHARATYPE_ID.chara00, 50), GameFixture.AddMonster(ECHARATYPE_ID.chara00, 50)]);
        var rules = game.EnterBattle().Rules;
        var (user, friend, enemy) = (rules.Members(EBTL_Team.Ally)[0], rules.Members(EBTL_Team.Ally)[1], rules.Members(EBTL_Team.Enemy)[0]);
        (enemy.MaxHP, enemy.HP, user.getCharaParam().Awake) = (1_000_000, 1_000_000, 1);

        // An enum may give one value several names, and GetValues then returns it once for each;
        // Distinct tries it only once.
        foreach (var skill in Enum.GetValues<DNAType>().Where(HasCooldown).Distinct())
        {
            // The main slot's cooldown is entry 0 of DNA_cooltime. Each round starts afresh: no
            // cooldown, full stamina and health for the user, and a friend at a quarter of health
            // with magic equal to attack, so that healing and support skills have someone to work
            // on.
            user.getCharaParam().DNA[CharaParam_save.MainSkillSlot] = new DNAData(skill, 50);
            (user.DNA_cooltime[0], user.stamina, user.HP, friend.HP) = (0, 1, user.MaxHP, friend.MaxHP / 4);
            (friend.getCharaParam().MagicAttack, friend.Magic, friend.Attack) = (friend.getCharaParam().Attack, friend.getCharaParam().Attack, friend.getCharaParam().Attack);
            friend.DebufAllclear();
            Battle.Enter(user);
            // A cooldown above zero is the sign that the skill was used, which is why skills
            // without one are filtered out: they would leave this waiting until it gave up.
            game.WaitUntil(() => user.DNA_cooltime[0] > 0, what: $"{skill} is used");
            game.Wait(1);
        }

        // A thief works only in an item world, and a thrown stone is the plain attack of its thrower.
        static bool HasCooldown(DNAType skill) =>
            skill is >= 0 and < DNAType.all_max and not (DNAType.STEAL or DNAType.THROW_STONE)
            && DNAParam_excel.singleton.getData(skill).coolTime > 0;
    }

    [Fact]
    public void AnArcherWhoTacklesHitsOnce()
    {
        var table = CharaBaseParam_excel.singleton;
        var archer = Enum.GetValues<ECHARATYPE_ID>().First(type => type >= 0 && !table.getData(type).isNearAtk());
        Battles.Choose(QuestType.mainStory);
        battleStageDara_excel.singleton.getData_currentMode().num = 1;
        Battles.Field([GameFixture.AddMonster(archer, 50)]);
        var rules = game.EnterBattle().Rules;
        var (user, enemy) = (rules.Members(EBTL_Team.Ally)[0], rules.Members(EBTL_Team.Enemy)[0]);
        // The tackle fills all slots from the main one to the end, and the enemy's are emptied, so
        // that the archer has no other skill to use and the enemy none at all.
        user.getCharaParam().DNA.AsSpan(CharaParam_save.MainSkillSlot).Fill(new DNAData(DNAType.FIGHT_ATK, 50));
        enemy.getCharaParam().DNA.AsSpan(CharaParam_save.MainSkillSlot).Fill(DNAData.Empty);
        enemy.HP = enemy.MaxHP = 1_000_000;

        game.WaitUntil(() => enemy.HP < enemy.MaxHP);
        // Taken at the first loss of health. An arrow or a second hit from the same tackle would
        // lower it within the next half second.
        float afterTackle = enemy.HP;
        game.Wait(0.5f);
        Assert.Equal(afterTackle, enemy.HP);
    }

    /// <summary>The cost is taken as the blow starts; the hit that follows must not open the way to a second payment as the action ends.</summary>
    [Theory]
    [InlineData(DNAType.WIDE_ATK, 0.97f, 1234)]
    [InlineData(DNAType.M_VOLCANO, 1f, 1234 - 123)]
    public void ASweepOrAVolcanoCostsItsUserOnceInAWatchedBattle(DNAType skill, float stamina, int health)
    {
        Battles.Choose(QuestType.mainStory);
        var stage = battleStageDara_excel.singleton.getData_currentMode();
        (stage.num, stage.field) = (1, BATTLE_FIELDEFFECT.none);
        Battles.Field([GameFixture.AddMonster(ECHARATYPE_ID.chara00, 50)]);
        var rules = game.EnterBattle().Rules;
        var (user, enemy) = (rules.Members(EBTL_Team.Ally)[0], rules.Members(EBTL_Team.Enemy)[0]);
        user.getCharaParam().DNA.AsSpan(CharaParam_save.MainSkillSlot).Fill(DNAData.Empty);
        user.getCharaParam().DNA[CharaParam_save.MainSkillSlot] = new DNAData(skill, 50);
        (user.stamina, user.MaxHP, user.HP) = (1, 1234, 1234);
        (enemy.MaxHP, enemy.HP) = (1_000_000, 1_000_000);
        // The stunned enemy doesn't strike back, so what the user loses is the cost of the skill
        // alone.
        enemy.setDebuf(BattleCharaDebuff.stun, 1000);

        game.WaitUntil(() => user.DNA_cooltime[0] > 0, what: $"{skill} is used");
        // Counted as the cooldown begins, when the number should be on screen. The volcano burns a
        // tenth of 1234, cut to 123, and the sweep shows no such number.
        int burns = game.Visible<Label>().Count(label => label.Text == "123");
        game.Wait(1.5f);
        Assert.Equal(skill == DNAType.M_VOLCANO ? 1 : 0, burns);
        // One sweep takes 0.03 of stamina and leaves 0.97; a second payment would leave 0.94.
        // Rounding hides the small error of float subtraction.
        Assert.Equal((stamina, health), (MathF.Round(user.stamina, 4), (int)user.HP));
    }

    [Fact]
    public void AWatchedHealerPaysForEachHealThoughNoBlowComesBetween()
    {
        Battles.Choose(QuestType.mainStory);
        var stage = battleStageDara_excel.singleton.getData_currentMode();
        (stage.num, stage.field) = (1, BATTLE_FIELDEFFECT.none);
        Battles.Field([GameFixture.AddMonster(ECHARATYPE_ID.chara00, 50), GameFixture.AddMonster(ECHARATYPE_ID.chara00, 50)]);
        var rules = game.EnterBattle().Rules;
        var (healer, friend, enemy) = (rules.Members(EBTL_Team.Ally)[0], rules.Members(EBTL_Team.Ally)[1], rules.Members(EBTL_Team.Enemy)[0]);
        healer.getCharaParam().DNA.AsSpan(CharaParam_save.MainSkillSlot).Fill(DNAData.Empty);
        healer.getCharaParam().DNA[CharaParam_save.MainSkillSlot] = new DNAData(DNAType.HEAL, 50);
        // No one strikes, so no blow comes between the heals.
        (healer.stamina, healer.actionCount, friend.actionCount) = (1, -1_000_000, -1_000_000);
        enemy.setDebuf(BattleCharaDebuff.stun, 1000);
        Battle.Enter(healer);

        // Clearing the cooldown and wounding the friend again calls for another heal. Two heals at
        // 0.1 of stamina leave the 0.8 checked below, and the enemy's full health proves that no
        // blow came between.
        for (int heal = 0; heal < 2; heal++)
        {
            (healer.DNA_cooltime[0], friend.HP) = (0, friend.MaxHP / 4);
            game.WaitUntil(() => healer.DNA_cooltime[0] > 0, what: "a heal");
        }
        game.Wait(0.6f);
        Assert.Equal((0.8f, enemy.MaxHP), (MathF.Round(healer.stamina, 4), (int)enemy.HP));
    }

    [Fact]
    public void TheFirstTowerFloorPaysOnLeaving()
    {
        Battles.Choose(QuestType.tower);
        Battles.Field([.. Enumerable.Range(0, 4).Select(_ => GameFixture.AddMonster(ECHARATYPE_ID.chara02, 40))]);
        // Read before the battle, so the 100 covers all that the floor pays, whether in the fight
        // or on leaving.
        int gold = game.Save.Inventory.getResource(InventoryType.gold);
        game.EnterBattle();
        Assert.True(game.Shows("塔1階") && game.Shows("残り10"));
        game.WaitForBattleEnd();
        game.Wait(3);
        game.Tap("btnEnd");
        game.WaitUntil(() => game.Scene != ESceneType.BattleScene);
        Assert.Equal((1, gold + 100), (game.Save.Quest.mainstory.towerStage, game.Save.Inventory.getResource(InventoryType.gold)));
    }

    [Fact]
    public void AfterTheBattleSkillsStillCountItsPartyEffects()
    {
        var avoider = game.Save.CharaSave.registerChara(new CharaParam_save(ECHARATYPE_ID.chara02, 40) { Awake = 1 });
        game.Save.CharaSave.getData(avoider).DNA[CharaParam_save.MainSkillSlot] = new DNAData(DNAType.AVOID, 40);
        // The skill is written to the save first and the character is set up again after it, so
        // that the set-up starts from the changed slots.
        game.Save.CharaData.reInit(avoider);
        Battles.Choose(QuestType.mainStory);
        Battles.Field([avoider]);
        game.EnterBattle();
        game.WaitForBattleEnd();
        game.Wait(3);
        game.Tap("btnEnd");
        game.WaitUntil(() => game.Scene != ESceneType.BattleScene);

        // The battle leaves this question with the DNAParam singleton, and it must still answer
        // once the scene is gone: yes for the avoidance that the fielded member brought, no for
        // the healing that nobody did.
        var asked = DNAParam.singleton.isAwakeSkill_ALL_enable;
        Assert.NotNull(asked);
        Assert.Equal((true, false), (asked(EBTL_Team.Ally, AWAKEDNA_ALL_TYPE.AVOID), asked(EBTL_Team.Ally, AWAKEDNA_ALL_TYPE.HEAL)));
    }

    /// <summary>
    /// Raises the highest layer to exactly cap by adding only what the save lacks, then enters an
    /// item world with four members of one type and the given level.
    /// </summary>
    void Forge(int cap, bool useTicket = false, int level = 40)
    {
        game.Save.Artifact.addArtifactLV(artifactType.LVMax, cap - artifactData.singleton.getMaxLV());
        Battles.ChooseForging(ECHARATYPE_ID.chara00, useTicket);
        Battles.Field([.. Enumerable.Range(0, 4).Select(_ => GameFixture.AddMonster(ECHARATYPE_ID.chara02, level))]);
        game.EnterBattle();
    }

    /// <summary>Quits, and takes the run up again from the title this long after its last layer change.</summary>
    void Resume(TimeSpan away)
    {
        // The time is worked out from the save before the game restarts, and counts from the last
        // layer change rather than from now. Starting from the title then leads straight back into
        // the battle.
        game.Restart(game.Save.Quest.getItemworldPlayData_beforeDate() + away);
        game.Tap("btnStart");
        game.WaitFor(ESceneType.BattleScene);
    }
}
