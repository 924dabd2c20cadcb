/*
 * Plays short scripts written in the tests on the real story player and checks what is said, shown
 * and saved, and where the story leads. The test class is built anew for each case, so each has
 * its own driver, brought home by the constructor and ended by Dispose. Play opens a script whose
 * entries are parted by " | ", Read finishes a message and taps on, and Said and Actor look at the
 * running scene. Time passes only through the driver, so waits are counted in game seconds.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Tests.Story;

public sealed class StoryPlayerTests : IDisposable
{
    /// <summary>
    /// Tail for the branch tests. A message waits for a tap, so the first one reached stays in the
    /// window and tells the way taken: 素通り for falling through, 甲 for label a, 乙 for label b.
    /// </summary>
    const string TwoWays = " | *mess | 素通り | #a | *mess | 甲 | #b | *mess | 乙";

    readonly Driver game = Driver.Start(Preset.Early);

    public StoryPlayerTests() => game.EnterHome();

    /// <summary>
    /// Line breaks are taken out, so that expected texts need not follow how the message is divided
    /// into lines.
    /// </summary>
    static string Said => MessageWindow.singleton.m_Message.Replace("\n", "");

    static eventChara Actor => eventRoot.singleton.getEventChara(0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMessageWaitsForItsTypingAndThenForATap()
    {
        Play($"*mess_add | {new string('あ', 20)} | *mess | い | *mees_wt30 | う | *mess | え");
        // This tap falls while the twenty characters are still being typed, so it must not bring
        // the next message.
        game.TapOn();
        Assert.DoesNotContain("い", Said);
        Read();
        Assert.Equal(new string('あ', 20) + "い", Said);
        Read();
        // The message from *mees_wt30 goes on without a tap: it still stands after 0.4 seconds and
        // is gone after 0.6.
        game.Wait(0.4f);
        Assert.Equal("う", Said);
        game.Wait(0.2f);
        Assert.Equal("え", Said);
    }

    [Fact]
    public void AnAnswerLeadsToItsLabelAndASubroutineReturnsOnce()
    {
        // The answer 右 leads to *gosub 03, which finds #3 despite the zero. There *gosub 4 meets
        // *end and comes back to say 内. The next *end closes the story instead of returning a
        // second time, so 外 is never said.
        Play("*question2 どっち？,左,右 | #左 | *end | #右 | *gosub 03 | *mess | 外 | #3 | *gosub 4 | *mess | 内 | *end | #4 | *end");
        game.TapText("右");
        game.Wait(0.2f);
        Assert.Equal("内", Said);
        Read();
        game.WaitFor(ESceneType.MainScene);
    }

    /// <summary>
    /// The cases sit on either side of each limit. A chance of 30 takes label a for draws up to
    /// 2999 and b from 3000. Three labels share the draws up to 9998, and 9999 falls through to the
    /// next entry. Without its flag, *guerrillaFlag_branch goes to its third label, and falls
    /// through if that label does not exist.
    /// </summary>
    [Theory]
    [InlineData("*random_branch 30,a,b", 2999, "甲")]
    [InlineData("*random_branch 30,a,b", 3000, "乙")]
    [InlineData("*onRandomGoto 3,a,a,b", 9998, "乙")]
    [InlineData("*onRandomGoto 3,a,a,b", 9999, "素通り")]
    [InlineData("*guerrilla_random_success 50 | *guerrilla_Success_branch a,b", 4999, "甲")]
    [InlineData("*guerrilla_random_success 50 | *guerrilla_Success_branch a,b", 5000, "乙")]
    [InlineData("*add_guerrillaFlag STAMP_first | *guerrillaFlag_branch STAMP_first,a,b", 0, "甲")]
    [InlineData("*guerrillaFlag_branch STAMP_first,a,missing", 0, "素通り")]
    [InlineData("*namedchara_branch | #ルド | *goto a | #ヴェルミオラ | *goto b", 0, "乙")]
    public void BranchesFollowTheDraw(string branch, int draw, string said)
    {
        // The die must be in place before the story opens, since the script may draw in its first
        // frames.
        Rng.Use(new LoadedDie(draw));
        Play(branch + TwoWays);
        game.Step(2);
        Assert.Equal(said, Said);
    }

    [Theory]
    [InlineData(0, "ＨＰ30", "甲")]
    [InlineData(99, "ＨＰ3000", "乙")]
    public void AGateTestsTheBestMonster(int level, string demand, string said)
    {
        gameRoot.singleton.setCurrentGuerrillaNo(11);
        // The same trained monster meets both gates: it passes the demand of 30 at level 0 and
        // fails the 3000 at level 99. The save is prepared before Play because the check reads it
        // when the story runs.
        game.Save.CharaSave.addDNA_exp(GameFixture.AddMonster(ECHARATYPE_ID.chara00, 50), DNAType.HP, 50);
        game.Save.guerrilla.StatusCheckLV[(int)STATUS_PARAMTYPE.HP] = level;
        Play("*guerrillaHP_check a,b" + TwoWays);
        game.WaitUntil(() => game.Shows(demand));
        game.TapOn();
        game.Wait(0.7f);
        Assert.Equal(said, Said);
    }

    /// <summary>
    /// L and R stand for x -275 and 275. A jump, a bow and a side step end where they began, a
    /// trailing 2 makes the entrance take one second instead of half, and a scroll of 250 carries
    /// an actor from -275 to -525.
    /// </summary>
    [Theory]
    [InlineData("*chara_in 0,ルド,L", 0.5f, -275)]
    [InlineData("*chara_in 0,ルド,R,2", 1f, 275)]
    [InlineData("*chara_in_warp 0,ルド,-300 | *chara_move 0,L", 0.25f, -275)]
    [InlineData("*chara_in_warp 0,ルド,0 | *chara_addmove 0,-300", 0.5f, -300)]
    [InlineData("*chara_in_warp 0,ルド,L | *chara_jump 0,2,0", 0.4f, -275)]
    [InlineData("*chara_in_warp 0,ルド,L | *chara_bow 0", 0.65f, -275)]
    [InlineData("*chara_in_warp 0,ルド,L | *chara_sideStep 0,2", 1f, -275)]
    [InlineData("*chara_in_warp 0,ルド,L | *scroll 250", 0.5f, -525)]
    public void AWaitLastsUntilTheActorHasComeToRest(string motion, float seconds, float x)
    {
        Play($"*bg Ajito,0 | {motion} | *wait | *mess | 着");
        long start = game.Stage.Frame;
        game.WaitUntil(() => Said == "着");
        // Counts frames and turns them into game seconds, so the speed of the machine running the
        // test has no influence. Both a *wait that ends too early and one that ends too late fail.
        Assert.InRange((game.Stage.Frame - start) * Time.Delta, seconds - 0.05f, seconds + 0.05f);
        game.Step();
        Assert.Equal(new Vec2(x, -1088), Actor.Position);
    }

    [Fact]
    public void OnlyTheSpeakerIsLitAndWhoWalksOutIsGone()
    {
        Play("*chara_in 0,ルド,L | *chara_in 1,アリシア,R | *name アリシア笑,？？？ | *mess | やあ | *chara_move 0,Lout | *wait | *touch_wait");
        Assert.True(game.Shows("？？？"));
        var speaker = eventRoot.singleton.getEventChara(1);
        // Actor 0 is dimmed to 0.4 while the speaker keeps full light. The 笑 after the name gives
        // the speaker a face, although the window shows only ？？？.
        Assert.Equal((0.4f, 1f, true), (Actor.imgGrp.Tint.R, speaker.imgGrp.Tint.R, speaker.imgFace.Active));
        Read();
        game.Wait(0.6f);
        // Having walked out on the left, the actor must have given up its slot, not merely stand
        // beyond the edge.
        Assert.False(Actor.isName("ルド"));
    }

    [Fact]
    public void ATitleIsShownOnOneLineWithoutItsMarkUp()
    {
        // The script holds no title text, so the words must come from the story file named here;
        // *touch_wait keeps them on the screen.
        game.OpenStory(eventFileName.ministory_QA01, "*title | *touch_wait");
        game.Wait(0.5f);
        Assert.True(game.Shows("話　なにすればいいの？"));
        Assert.Contains(game.Visible<Label>(), label => label.Text == "なにすればいいの？");
    }

    [Fact]
    public void TheBoardAndTheNextEpisodeWriteInTheirOwnColours()
    {
        Play("*Blackboard 火は<r>風<R>に<b>強い<B> | *nexttitle");
        game.Wait(0.5f);
        // The board has its own red and blue, unlike the magazine's #ff0000ff and #0000ffff. The
        // label is read directly, so its closing line break remains, which Said would remove.
        Assert.Contains(game.Visible<Label>(), label => label.Text == "火は<color=#ff4397ff>風</color>に<color=#00e0ffff>強い</color>\n");
        var next = Assert.Single(game.Visible<Label>(), label => label.Text.StartsWith("次回\n第"));
        Assert.Equal(new Color(1, 0, 0.4f), next.Color);
    }

    /// <summary>At half speed the curtain opens over a second; then it is gone, valance too.</summary>
    [Fact]
    public void AnOpenedCurtainGoesAltogether()
    {
        Play("*curtain | *curtain_open 50 | *mess | 開");
        var curtain = game.Stage.Find("curtain")!;
        // The two checks, at 0.95 and 1.05 seconds, enclose the moment at which the curtain must
        // vanish.
        game.Wait(0.95f);
        Assert.True(curtain.ActiveInTree);
        game.Wait(0.1f);
        Assert.False(curtain.ActiveInTree);
    }

    [Fact]
    public void TheFastMessageButtonTypesTenTimesAsFastUntilAPictureCoversItsBar()
    {
        // Fifty characters are too many for 0.2 seconds at normal speed but must be done within
        // 0.1 at the fast one. The picture comes third, so the button can be tried on two messages
        // first.
        Play($"*mess | {new string('あ', 50)} | *mess | {new string('い', 50)} | *eventgrp_set eventGrp01 | *touch_wait");
        game.Wait(0.2f);
        Assert.False(MessageWindow.singleton.isEndText());
        game.Tap("btnFastMessage");
        game.Wait(0.1f);
        Assert.True(MessageWindow.singleton.isEndText());
        // Off and on again: a press on the button reads nothing on.
        game.Tap("btnFastMessage");
        game.Tap("btnFastMessage");
        // Had either press counted as a tap on the story, the second message would have begun.
        Assert.Equal(new string('あ', 50), Said);
        Read();
        game.Wait(0.1f);
        Assert.True(MessageWindow.singleton.isEndText());
        Read();
        game.Wait(0.1f);
        Assert.False(game.CanTap("btnFastMessage"));
    }

    [Fact]
    public void TheSkipDialogHoldsTheStoryAndOneEscapeClosesIt()
    {
        // 一 would go on by itself, so its standing for a whole second under the dialog shows that
        // the story is held. After the second Back 二 must arrive, and btnSkipYes must be gone, not
        // opened again.
        Play("*Synopsis 差しかえた<N>あらすじ | *mees_wt30 | 一 | *mess | 二 | *fade_out | *mess | 闇");
        game.Back();
        game.Wait(1);
        Assert.True(game.Shows("差しかえた"));
        Assert.Equal("一", Said);
        game.Back();
        game.Wait(1);
        Assert.False(game.CanTap("btnSkipYes"));
        Assert.Equal("二", Said);

        Read();
        game.Tap("btnSkip");
        game.Wait(1);
        Assert.Equal(1, FadeSystem.singleton.Opacity);
        // The dialog is opened during a fade-out that runs on to full black, so it has to be drawn
        // above the fade to be seen and answered.
        Assert.True(game.Stage.Find("btnSkipNo")!.Ancestor<Canvas>()!.Layer > Layer.Fade);
        game.Tap("btnSkipNo");
        game.WaitUntil(() => Said == "闇");
        game.SkipStory();
        game.WaitFor(ESceneType.MainScene);
    }

    [Theory]
    [InlineData(eventFileName.guerrilla_00, false, ESceneType.MainScene, false)]
    [InlineData(eventFileName.event01_OP, false, ESceneType.MainScene, false)]
    [InlineData(eventFileName.event01_OP, true, ESceneType.MainScene, false)]
    [InlineData(eventFileName.challenge_start, false, ESceneType.BattleStartScene, true)]
    [InlineData(eventFileName.tower_start_into, false, ESceneType.TowerScene, true)]
    [InlineData(eventFileName.minegame_into, false, ESceneType.MineGame, false)]
    public void AStoryLeadsBackToWhereItBelongs(eventFileName file, bool fromBook, ESceneType scene, bool markedRead)
    {
        game.OpenStory(file, "*end", fromBook);
        // Waits for the event scene to end, not for the expected one, so a wrong destination shows
        // up in the comparison instead of as a timeout.
        game.WaitUntil(() => game.Scene != ESceneType.EventScene);
        Assert.Equal((scene, markedRead), (game.Scene, game.Save.Story.isStoryRead(file)));
    }

    [Theory]
    [InlineData("*wait_time 5 | *chara_del 9 | *end", "script:2: *chara_del needs an actor slot")]
    [InlineData("*wait_time 5 | *effect_play boom,0 | *end", "needs an effect")]
    [InlineData("*wait_time 5 | *quake big | *end", "needs a whole number")]
    [InlineData("*wait_time 5 | *goto nowhere", "no label #nowhere")]
    [InlineData("*wait_time 5", "runs past its last entry")]
    [InlineData("*wait_time 5 | #a | *random_branch 50,a,a", "loops without ever waiting")]
    public void ABrokenScriptIsLoggedAndTheGameGoesOn(string script, string complaint)
    {
        Play(script);
        // The short wait that heads each script lets Play return before the faulty entry runs, so
        // the error surfaces inside this call. The number in a message such as script:2 counts
        // entries. Afterwards the story must still lead home.
        Assert.Contains(complaint, Assert.Throws<DriveException>(() => game.Wait(1)).Message);
        game.WaitFor(ESceneType.MainScene);
    }

    [Fact]
    public void AStoryLongerThanItsTableStopsAtTheTablesEnd()
    {
        // The labels alone fill the table, so together with the wait and the message the script is
        // too long. The message must never hold up the way home.
        Play("*wait_time 5 | " + string.Join(" | ", Enumerable.Repeat("#label", StoryScript.MostEntries)) + " | *mess | 最後");
        Assert.Contains("more than 700 entries", Assert.Throws<DriveException>(() => game.Wait(1)).Message);
        game.WaitFor(ESceneType.MainScene);
    }

    [Fact]
    public void EveryCommandRuns()
    {
        string[] staging =
        [
            "bg Ajito,0", "shadowchara_in 0,ルド,L", "shadowchara_in_warp 1,アリシア,R", "chara_change 1,ルド", "chara_addwarp 1,10",
            "effect_play fire,0", "effect_play_pos kira,0,0", "eventgrp_set eventGrp01", "tutogrp_set tuto_speed,0", "bgm_play Home",
            "SE_Play OK", "LoopSE_Play OK", "artifact_get criDame", "newChara ルド,狼", "add_guerrillaFlag LVUP_first", "chara_in 2,ルド,R",
            "chara_in_warp 2,ルド,R", "guerrillaFlag_branch LVUP_first", "gosub 1", "goto_evt 0",
        ];
        // Commands that need arguments are written out above; the rest run bare, taken from the
        // enum. A new command is therefore tried at once, and must be added to the list above if
        // it cannot do without arguments.
        var plain = Enum.GetNames<EEventCmdType>().Except(staging.Select(line => line.Split(' ')[0])).Except(["end"]);
        // The order matters: *gosub 1 visits #1 and returns at its *end, *goto_evt 0 then enters
        // the bare commands at #0, and running on into #1 ends the story.
        Play($"*{string.Join(" | *", staging)} | #0 | *{string.Join(" | *", plain)} | #1 | *end");
        game.ReadStory();
        Assert.True(game.Save.Artifact.isExist(artifactType.criDame));
    }

    /// <summary>The classroom has a board drawn on its wall, so the chalk goes on that one and a single board shows.</summary>
    [Fact]
    public void ChalkInTheClassroomGoesOnTheRoomsOwnBoard()
    {
        Play("*bg arisia_teacher,0 | *Blackboard 一、<b>召喚<B> | *mess | 板書");
        // Two opposite corners of the board in the picture. If the chalk board's rectangle
        // contains both, it covers the whole of it.
        Vec2[] roomsBoard = [(-406, 94), (406, 546)];
        var board = game.Stage.Find("cvs_Event/blackboard")!;
        Assert.True(board.ActiveInTree && Array.TrueForAll(roomsBoard, board.CanvasRect.Contains), $"{board.CanvasRect} leaves the room's board showing");
    }

    /// <summary>
    /// A new companion's notice slides in to 240 and settles at 180, its frame on the screen from its arrival on.
    /// The longest name and the longest line that the stories give a notice still fit it, at a size that reads.
    /// </summary>
    [Fact]
    public void ANewCompanionsNoticeStaysOnTheScreen()
    {
        var screen = Rect.Around(Vec2.Zero, Canvas.ScreenSize);
        Play("*newChara アリシア（諜報装備）,癒やしの術を使う<b>メイド<B>。<N>アジトでいちばん優しく、<N>いちばん怒らせてはいけない。 | *mess | 来た");
        var info = game.Stage.Find("newChara/info")!;
        // Measuring starts once the notice has reached 240, since it is still sliding in from
        // outside before that. The rectangle is then taken anew each frame, so the move back to
        // 180 is watched as well.
        game.WaitUntil(() => info.X <= 240);
        for (float seconds = 0; seconds < 2.5f; seconds += Time.Delta)
        {
            var frame = info.CanvasRect;
            Assert.True(frame.Left >= screen.Left && frame.Right <= screen.Right, $"{frame} runs off the screen at x {info.X}");
            game.Step();
        }
        Assert.Equal(180, info.X);
        Assert.All(info.Subtree().OfType<Label>(), label => Assert.True(!label.Overflows && label.SeenSize >= 24, $"\"{label.Text}\" at {label.SeenSize}"));
    }

    /// <summary>
    /// Any script may stand in for main01_02's own; when it ends, the player comes out at home.
    /// </summary>
    void Play(string script) => game.OpenStory(eventFileName.main01_02, script);

    /// <summary>
    /// A tap during typing does not bring the next message, so the end of the text has to be
    /// awaited first.
    /// </summary>
    void Read()
    {
        game.WaitUntil(MessageWindow.singleton.isEndText);
        game.TapOn();
    }

    /// <summary>
    /// Gives the same face for each draw made through Next(min, max), held within the range asked
    /// for: a face of 9999 in a range of 0 to 100 yields 99.
    /// </summary>
    sealed class LoadedDie(int face) : Random
    {
        public override int Next(int minValue, int maxValue) => Math.Clamp(face, minValue, maxValue - 1);
    }
}
