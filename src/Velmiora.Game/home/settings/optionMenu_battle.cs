using Velmiora.Engine;
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>How tired a fighter in a dungeon may get before giving way to a reserve.</summary>
public class optionMenu_battle : Behaviour
{
    const int MostPercent = saveData.SettingData.MostRetirePercent;

    readonly Label txtAutoRetire_text = OptionRows.ReadoutText();

    /// <summary>The copy in the battle's own menu, which tells the battle of each change.</summary>
    public bool isBattleMenu { get; init; }

    protected static saveData.SettingData Setting => saveData.singleton.Setting;

    protected override Node Build() => OptionRows.Section("自動撤退", "flag", 0, 330).Holding(
        Ui.Text("灯核界などの連戦で、スタミナがこの値まで減った\nモンスターを控えと交代させます。", TextStyles.Small, 880).Left().At(-430, 20),
        OptionRows.Slider("sliderAutoRetire", MostPercent, Setting.getItemworld_forceRetire(), onAutoretireSlider_change, Store)
            .At(-90, -92),
        OptionRows.Readout(txtAutoRetire_text).At(370, -90));

    void onAutoretireSlider_change(int percent) => (txtAutoRetire_text.Text, txtAutoRetire_text.FontSize, txtAutoRetire_text.Color) =
        percent == 0 ? ("ＯＦＦ", 30, new Color(1, 0, 0)) : ($"{percent}％", 40, Color.Black);

    /// <summary>Inside a battle, the battle's own label follows each percent as it is stored.</summary>
    void Store(int percent)
    {
        Setting.setItemworld_forceRetire(percent);
        if (isBattleMenu)
            battleSceneRoot.singleton.onAutoRetire_ChangeCallback(percent);
    }
}
