using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Economy;

namespace Velmiora.Tests.Economy;

public sealed class MineJourneyTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Middle);

    saveData.strMinegameData Mine => game.Save.minegameData;

    int Stamina => Mine.getItemNum(MINEGAME_ITEM.kuwa);

    public void Dispose() => game.Dispose();

    [Fact]
    public void DiggingCostsAPointInFourAndTwoStonesOpenTheGate()
    {
        Mine.saveMapData("iaaaadcdb".PadRight(96, 'b'));
        EnterPastHints();

        game.Tap("tile0_3");
        game.Tap("tile1_0");
        Assert.Equal(49, Stamina);
        for (int y = 1; y <= 4; y++)
            game.TapTile(new MineCell(0, y));
        Assert.Equal(48, Stamina);

        game.Tap("tile0_6");
        Assert.True(game.Shows("２つ以上"));
        game.Tap("btnOk");
        game.Tap("tile0_5");
        game.Tap("tile0_6");
        game.Tap("btnYes");
        game.Wait(1);
        Assert.Equal((1, 68), (Mine.getStageNum(), Stamina));
    }

    [Fact]
    public void AutoClearsRunStaminaDownToARefillAndTheFloorSurvivesARestart()
    {
        Mine.saveMapData("damaged");
        EnterPastHints();
        List<int> stamina = [];
        for (int i = 0; i < 6; i++)
        {
            game.Tap("btnAutoClear");
            game.Tap("btnYes");
            game.Wait(1);
            game.Back();
            stamina.Add(Stamina);
        }
        Assert.Equal([50, 50, 45, 35, 25, 10], stamina);
        Assert.True(game.Shows("7層"));

        game.Tap("btnAutoClear");
        game.Tap("btnFree");
        Assert.Equal(50, Stamina);

        string floor = Mine.loadMapData();
        game.Restart(game.Clock.Now.AddMinutes(21));
        game.EnterMine();
        Assert.Equal((floor, 52), (MineGameRoot.singleton.Map.mapdata_Save(), Stamina));
    }

    void EnterPastHints()
    {
        game.EnterMine();
        game.Tap("cvs_Mine/btnClose");
    }
}
