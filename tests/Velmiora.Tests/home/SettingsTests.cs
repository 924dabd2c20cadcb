/*
 * Drives the settings window to check that a slider's value outlives its drag and when a music
 * volume becomes audible. Each test starts in the home scene, opens the settings and sends presses
 * and moves straight to the stage's input, since a tap could not leave a slider held. Results are
 * read from the stored settings and from SoundRoot's current volume. End plays out the way a drag
 * is cut short, and Stored finds the setting behind a slider.
 */
using Velmiora.Dev.Driving;
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Home;

public sealed class SettingsTests : IDisposable
{
    readonly Driver game = Driver.Start(Preset.Middle);

    public SettingsTests() => game.EnterHome();

    static saveData.SettingData Setting => saveData.singleton.Setting;

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string, string> Drags => new()
    {
        { "tab1", "sliderBGM", "back" },
        { "tab1", "sliderSE", "back" },
        { "tab2", "sliderAutoRetire", "back" },
        { "tab1", "sliderBGM", "kill" },
        { "tab2", "sliderAutoRetire", "kill" },
        { "tab1", "sliderSE", "background" },
        { "tab1", "sliderBGM", "quit" },
    };

    /// <summary>A drag may end without a release; what the slider showed last is what the next start reads.</summary>
    [Theory]
    [MemberData(nameof(Drags))]
    public void ASliderKeepsWhatItShowedHoweverItsDragEnds(string tab, string name, string ending)
    {
        game.Tap("btn_setting");
        game.Tap(tab);
        game.Wait(0.5f);
        var slider = game.Visible<Slider>().Single(slider => slider.Name == name);
        var track = slider.CanvasRect;
        int before = Stored(name);
        // Pressed at 30% of the track and moved to 80%, and never released: the ending has to cope
        // with a slider still held.
        game.Stage.Input.Press((track.Left + track.Size.X * 0.3f, track.Center.Y));
        game.Step();
        game.Stage.Input.Move((track.Left + track.Size.X * 0.8f, track.Center.Y));
        game.Step(3);
        int shown = (int)slider.Value;
        // Without a changed value the last comparison would pass even if nothing had been stored.
        Assert.NotEqual(before, shown);

        End(ending);
        // Music plays at half the stored percentage: a stored 80 is heard as 0.4.
        if (ending == "back" && name == "sliderBGM")
            Assert.Equal(Stored(name) * 0.5f / 100, SoundRoot.singleton.Current.Volume, precision: 4);
        game.Kill();
        Assert.Equal(shown, Stored(name));
    }

    /// <summary>
    /// The volume being dragged is stored, not heard: music that starts while the slider is held plays at the volume
    /// heard before, and the new one is heard on release; as it is after an account deletion that puts it back.
    /// </summary>
    [Fact]
    public void MusicIsHeardAtTheStoredVolumeOnlyOnceTheSliderIsLetGo()
    {
        game.Tap("btn_setting");
        game.Tap("tab1");
        game.Wait(0.5f);
        float heard = SoundRoot.singleton.Current.Volume;
        var track = game.Visible<Slider>().Single(slider => slider.Name == "sliderBGM").CanvasRect;
        game.Stage.Input.Press((track.Left + track.Size.X * 0.1f, track.Center.Y));
        game.Step(3);
        // The setting has already moved away from what is heard, though the slider is still held.
        Assert.NotEqual(heard, Setting.getSound_BGM() * 0.5f / 100, precision: 4);

        SoundRoot.singleton.PlayBGM(BGM_TYPE.BattleWin);
        game.Step();
        Assert.Equal(heard, SoundRoot.singleton.Current.Volume, precision: 4);
        // Released where it was pressed, so that letting go is the one thing that can change the
        // volume.
        game.Stage.Input.Release((track.Left + track.Size.X * 0.1f, track.Center.Y));
        game.Step();
        Assert.Equal(Setting.getSound_BGM() * 0.5f / 100, SoundRoot.singleton.Current.Volume, precision: 4);

        game.Tap("tab0");
        foreach (string button in new[] { "btnAccountDel", "btnYes", "btnYes", "btnOk" })
        {
            game.Tap(button);
            game.Wait(0.5f);
        }
        game.WaitFor(ESceneType.titleScene);
        game.Wait(1);
        // The setting is read again here, because the deletion may have changed it since the
        // release.
        Assert.Equal(Setting.getSound_BGM() * 0.5f / 100, SoundRoot.singleton.Current.Volume, precision: 4);
    }

    void End(string ending)
    {
        // "kill" has no case: nothing happens here, and the Kill that the caller runs after each
        // ending is then the ending itself.
        switch (ending)
        {
            case "back":
                game.Back();
                game.Wait(0.5f);
                Assert.Equal(ESceneType.MainScene, game.Scene);
                Assert.False(SceneChanger.singleton.isSubScene());
                break;
            case "background":
                game.Stage.ReportBackground(true);
                game.Step();
                break;
            case "quit":
                game.Restart();
                break;
        }
    }

    /// <summary>
    /// Names other than the two sound sliders read the auto-retire setting, so a new slider in
    /// Drags needs an arm of its own.
    /// </summary>
    static int Stored(string slider) => slider switch
    {
        "sliderBGM" => Setting.getSound_BGM(),
        "sliderSE" => Setting.getSound_SE(),
        _ => Setting.getItemworld_forceRetire(),
    };
}
