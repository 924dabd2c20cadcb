/*
 * Checks how skills are shown: the information window, the description text, the skill chip and a
 * monster's skill board. A driven game on the middle preset supplies the loaded data and the
 * screen on which labels are measured. Plates and boards are created directly in the tests, and a
 * board is given a page with ShowPage before it is filled.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;

namespace Velmiora.Tests.Growth;

public sealed class SkillDisplayTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Middle);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySkillCanBeExplainedPlainAndAwakened()
    {
        // The filter leaves out negative values and everything from all_max on, which are not
        // skills to be explained.
        foreach (var skill in Enum.GetValues<DNAType>().Where(skill => skill is >= 0 and < DNAType.all_max))
        {
            DNAInfoUI.singleton.startWindow_DNA_infoAwake(skill);
            Assert.Equal(DNAParam.isDNA_Awakeable(skill), DNAInfoUI.singleton.Get<Label>("txtInfo_awake").ActiveInTree);
            // Every visible label is measured, not only the window's own, and the message names
            // the skill and text that did not fit.
            Assert.All(game.Visible<Label>(), label => Assert.False(label.Overflows, $"{skill}: {label.Text}"));
        }
    }

    [Fact]
    public void ADescriptionGivesTheFiguresThatTheBattleUses()
    {
        // The percentages are part of the expected text, so changing a skill's figures must change
        // this string as well.
        Assert.Equal(
            "味方１人のＨＰを<N>最大ＨＰの <b>15％ / 22％ / 45％<B> 分<N>回復する。<N><N>（使用時スタミナ消費）",
            SkillDetail.Of(DNAType.HEAL, awake: false).Description);
        Assert.Contains("<b>11％ / 17％ / 35％<B> 小さく", SkillDetail.Of(DNAType.DEFFENCE_MODE, awake: false).Description);
    }

    [Fact]
    public void OnlyASkillWithAnAwakenedFormGetsItsPlus()
    {
        var chip = new DNAPlate();
        chip.InitLV(new DNAData(DNAType.AVOID, 12), awake: true);
        Assert.EndsWith("+ 12", chip.txtName.Text);
        // The awakened flag is set here too, so the missing plus comes from DRAIN having no
        // awakened form.
        chip.InitLV(new DNAData(DNAType.DRAIN, 12), awake: true);
        Assert.DoesNotContain("+", chip.txtName.Text);
    }

    // A save may hold a stat skill at the top of an int, where the stat stops: the board still shows what the skill adds to.
    [Theory]
    [InlineData(9)]
    [InlineData(int.MaxValue)]
    public void TheBoardShowsAStatApartFromItsSkillAndFindsTheNextFreeSlot(int level)
    {
        var slot = game.Save.CharaSave.registerChara(new CharaParam_save((ECHARATYPE_ID)0, 20));
        // The plain figure is read before the HP skill is added. It could not be worked out
        // afterwards at int.MaxValue, because the total stops there and taking the skill away from
        // it would give a wrong number.
        int plainHP = game.Save.CharaData.getData(slot).MaxHP;
        game.Save.CharaSave.addDNA_exp(slot, DNAType.HP, level);
        game.Save.CharaSave.addDNA(slot, DNAType.DRAIN);
        var monster = game.Save.CharaData.getData(slot);
        var board = new DNABoardPrefab();
        game.ShowPage(board);
        board.setBoard(monster);

        Assert.True(game.Shows($"{plainHP}＋{level}"), string.Join(" | ", game.Visible<Label>().Select(label => label.Text)));
        // The HP skill takes none of the plates from 5 on: DRAIN sits on plate 5, and the next
        // free position is plate 6.
        Assert.Equal(board.objDNAPlate[6].Position, board.getDNA_newpos());
        game.Tap("DNAPlate5");
        Assert.True(DNAInfoUI.singleton.isWindowEnable());
    }
}
