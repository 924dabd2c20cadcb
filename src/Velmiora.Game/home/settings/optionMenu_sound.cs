using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The two volumes and the title call.</summary>
public sealed class optionMenu_sound : Behaviour
{
    readonly Label txtBGM_text = OptionRows.ReadoutText();
    readonly Label txtSE_text = OptionRows.ReadoutText();

    static saveData.SettingData Setting => saveData.singleton.Setting;

    protected override Node Build() => new Node
    {
        Volume("sliderBGM", "ＢＧＭ", "music", 0, Setting.getSound_BGM(), txtBGM_text, onBGMSlider_change, Setting.setSound_BGM),
        Volume("sliderSE", "効果音", "sound", -210, Setting.getSound_SE(), txtSE_text, onSESlider_change, Setting.setSound_SE),
        Ui.Panel(Frames.Plate, TabbedWindow.PageWidth, 130).At(0, -485).Holding(
            Ui.Toggle("toggleTitleCall", "タイトルコールを鳴らす", 890, onTitlecall_change).With(toggle => toggle.IsOn = Setting.isTitleCall())),
    };

    /// <summary>A volume is stored as it moves, and heard once the slider is let go.</summary>
    static Image Volume(string name, string title, string icon, float top, int volume, Label readout, Action<int> change, Action<int> store) =>
        OptionRows.Section(title, icon, top, 196).Holding(
            OptionRows.Slider(name, 100, volume, change, store).With(slider => slider.OnReleased = Hear).At(-90, -36),
            OptionRows.Readout(readout).At(370, -34));

    static void Hear() => SoundRoot.singleton.resetVolume();

    /// <summary>A drag that the page's closing ends is never released, and what it stored is heard all the same.</summary>
    protected override void OnDisable() => HearIfPlaying();

    protected override void OnDestroy() => HearIfPlaying();

    static void HearIfPlaying()
    {
        if (SoundRoot.IsPresent)
            Hear();
    }

    void onBGMSlider_change(int value) => txtBGM_text.Text = $"{value}";

    void onSESlider_change(int value) => txtSE_text.Text = $"{value}";

    static void onTitlecall_change(bool isOn)
    {
        Setting.changeTitleCall();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }
}
