/*
 * Opens the skill and item windows in a running game and checks their layout and texts.
 * SkillDetail gives the heights and texts, which are checked directly, while DNAInfoUI and
 * ItemInfoUI are checked through the nodes they show. xUnit makes a new instance for each case, so
 * every case starts its own game and disposes of it.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Growth;

namespace Velmiora.Tests.Framework;

public sealed class DetailPopupTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Early);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DNAType.REVERSAL, true, 250, 1117)]
    [InlineData(DNAType.REVERSAL, false, 0, 905)]
    [InlineData(DNAType.ATK_BUFF, true, 225, 980)]
    [InlineData(DNAType.MAID, true, 270, 1135)]
    [InlineData(DNAType.HEAL_ALL, true, 0, 905)]
    public void ASkillsWindowMakesRoomForItsAwakenedForm(DNAType skill, bool awake, float awakeHeight, float windowHeight)
    {
        var detail = SkillDetail.Of(skill, awake);
        Assert.Equal((awakeHeight, windowHeight), (detail.AwakeHeight, detail.WindowHeight));
    }

    /// <summary>
    /// The expected window heights are 567 plus both boxes, but at least 905: 567 + 300 + 250 =
    /// 1117, while 567 + 300 = 867 becomes 905. With an awakened box the condition stands 30 above
    /// the top of the two boxes together: 550 / 2 + 30 = 305.
    /// </summary>
    [Theory]
    [InlineData(DNAType.REVERSAL, true, 125, 300, -180, 305, 1117)]
    [InlineData(DNAType.REVERSAL, false, 0, 300, 0, 253, 905)]
    [InlineData(DNAType.ATK_BUFF, true, 112.5f, 188, -117.5f, 236.5f, 980)]
    [InlineData(DNAType.SWORD_ATK, false, 0, 188, 0, 265, 905)]
    public void TheBoxesStandAboutTheMiddleAndTheConditionAboveThem(
        DNAType skill, bool awake, float infoY, float infoHeight, float awakeY, float equipY, float windowHeight)
    {
        DNAInfoUI.singleton.startWindow_DNA(skill, awake);
        var window = DNAInfoUI.singleton.Get<Node>("btnDetailClose");
        var (info, awakened) = (window.Get<Node>("objInfo_root"), window.Get<Node>("objAwakeInfo_root"));
        Assert.Equal((infoY, infoHeight, 800f), (info.Y, info.Height, info.Width));
        // A hidden awakened box counts as 0, whatever its Y still says.
        Assert.Equal(awakeY, awakened.Active ? awakened.Y : 0);
        Assert.Equal((equipY, windowHeight), (window.Get<Node>("txtEquip").Y, window.Height));

        // Once open, the condition stands clear between the chip above it and the description below it.
        game.Wait(0.3f);
        var (chip, equip) = (window.Subtree().OfType<DNAPlate>().First().CanvasRect, window.Get<Node>("txtEquip").CanvasRect);
        // Y grows upwards here, so the chip's bottom has to be the larger number.
        Assert.True(chip.Bottom - equip.Top >= 8, $"the condition touches the chip ({chip.Bottom} over {equip.Top})");
        Assert.False(equip.Overlaps(info.CanvasRect), "the condition lies on the description");
    }

    [Theory]
    [InlineData(DNAType.SWORD_ATK, true)]
    [InlineData(DNAType.HEAL, true)]
    [InlineData(DNAType.WIDE_ATK, false)]
    public void OnlyASkillWithARowExplainsTheLevelRule(DNAType skill, bool explains)
    {
        var detail = SkillDetail.Of(skill, awake: false);
        Assert.Equal(explains, detail.DependsOnLevel);
        // Only this skill's text is compared, word for word, with its row in the table.
        if (skill == DNAType.SWORD_ATK)
            Assert.Equal(DNAParam_excel.singleton.getData(skill).info, detail.Description);
    }

    [Fact]
    public void AValueThatIsNoMineToolKeepsWhatWasShown()
    {
        ItemInfoUI.singleton.startWindow(MINEGAME_ITEM.bomb);
        // 9 is cast without a check, so startWindow itself must pass it over and leave the bomb's
        // name and text in place.
        ItemInfoUI.singleton.startWindow((MINEGAME_ITEM)9);
        game.Wait(0.3f);
        Assert.True(ItemInfoUI.singleton.isWindowEnable());
        Assert.True(game.Shows("爆弾"));
        Assert.True(game.Shows("壁も壊すことができる。"));
    }
}
