/*
 * Checks the portrait table in bustupChara, a list of rows read by position, by EEventCharaGrp
 * value and by name. The first test covers its size, both lookups and the fallback row, and the
 * second compares the names, pivots and face positions of the main cast with fixed figures. Both
 * run while a Driver is open, which is disposed after each test.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public sealed class PortraitTableTests : IDisposable
{
    readonly Driver game = Driver.Start();

    static IReadOnlyList<bustupChara.strBustupData> Rows => bustupChara.bustupData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryNameHasARowAndThePortraitIsFoundByItsFirst()
    {
        Assert.Equal(154, Rows.Count);
        // Several rows can share an ID: the ID lookup gives 81 and the name lookup 97, yet row 97
        // carries slime_girl too.
        Assert.Equal(81, bustupChara.GetBustupDataID(EEventCharaGrp.slime_girl));
        Assert.Equal(97, bustupChara.GetBustupDataID("スライム娘"));
        Assert.Equal(EEventCharaGrp.slime_girl, Rows[97].ID);
        Assert.Equal(-1, bustupChara.GetBustupDataID(EEventCharaGrp.npc));
        Assert.Equal(-1, bustupChara.GetBustupDataID(EEventCharaGrp.mask_arisia));
        // Where the index lookup gives -1, the row lookup falls back to row 0, so callers still
        // get a portrait.
        Assert.Equal(Rows[0], bustupChara.getBustupData(EEventCharaGrp.npc));
        Assert.Equal(
            Enumerable.Range(0, 11).Select(i => EEventCharaGrp.illust1 + i),
            Rows.Skip(143).Select(row => row.ID));
    }

    [Fact]
    public void TheMainCastStandsWhereItWasDrawnToStand()
    {
        Assert.Equal(("ヴェルミオラ", new Vec2(0.5f, 0.057f), new Vec2(0.5f, 0.837f), new Vec2(-13, 454.5f)), Place(0));
        Assert.Equal(("アリシア", new Vec2(0.3859f, 0.0765f), new Vec2(0.3859f, 0.973f), new Vec2(-91.35f, 496.69f)), Place(2));
        // The knight was drawn with expressions, which lie where his helmet's picture puts them.
        var (knight, pivot, pivotUp, _) = Place(4);
        Assert.Equal(("黒騎士", new Vec2(0.5f, 0), new Vec2(0.5f, 0.9f)), (knight, pivot, pivotUp));
        Assert.Equal(("パルテア", new Vec2(0.4745f, 0.017f), new Vec2(0.4745f, 0.692f), new Vec2(-88, -21)), Place(5));
    }

    static (string, Vec2, Vec2, Vec2?) Place(int row) => (Rows[row].name, Rows[row].pivot, Rows[row].pivot_up, Rows[row].face_pos);
}
