/*
 * Drives a game with the check of written saves hooked around its frames, and changes the save in
 * four ways to see which of them it refuses. The constructor brings the game home with the hook in
 * place. Each case then changes the shared save and steps on, where a refusal comes out as a
 * DriveException.
 */
using Velmiora.Dev.Driving;
using Velmiora.Dev.Monkey;
using Velmiora.Game.Data;
using static Velmiora.Game.Data.saveData;

namespace Velmiora.Tests.Dev;

/// <summary>The monkey finds a change that does not reach the file only if its check refuses every kind of one.</summary>
public sealed class WrittenSaveTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Early);

    public WrittenSaveTests()
    {
        // Home is entered before the hook is set, so the way there is not judged. One step then
        // passes under the check before a test changes anything.
        game.EnterHome();
        game.AroundFrame = new WrittenSave().AroundFrame;
        game.Step();
    }

    static saveData Save => saveData.singleton;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("unmarked", "without a mark")]
    [InlineData("unnamed", "for no named reason")]
    [InlineData("named for the mine", "which MainScene may not do")]
    [InlineData("news", null)]
    public void OnlyANamedHoldBackOfTheScreenMayWait(string change, string? fault)
    {
        switch (change)
        {
            // The number is assigned directly, unlike in the mine's case, which goes through
            // addStageNum.
            case "unmarked":
                Save.minegameData.stageNum += 1;
                break;
            // The mark is removed by its data type, which gives the check no reason for the wait.
            case "unnamed":
                Save.Setting.setSound_BGM(3);
                Save.unsetSaveUpdateFlag(savedataType.Setting);
                break;
            // Here the reason is named, but it belongs to another scene than the one on show.
            case "named for the mine":
                Save.minegameData.addStageNum();
                Save.unsetSaveUpdateFlag(HeldWrite.groundDig);
                break;
            default:
                Save.Info.uploadInfo(new strNewsInfo_Data { title = "お知らせ", year = 2025, month = 3, day = 1, message = "本文" });
                break;
        }

        void Look() => game.Step(30);

        if (fault == null)
            Look();
        else
            Assert.Contains(fault, Assert.Throws<DriveException>(Look).Message);
    }
}
