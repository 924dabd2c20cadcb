/*
 * Adds three toggles that act as one choice to the inherited battle page. Build makes them, marks
 * the stored one and places their section under the base page. A click stores the toggle's index,
 * then redraws all of them from the setting, which alone holds the choice.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The battle page as it is at home, where it also sets how often a dungeon run is saved.</summary>
public sealed class optionMenu_battle_home : optionMenu_battle
{
    /// <summary>
    /// A caption's position is the value stored in the setting, so reordering them changes what
    /// existing saves mean.
    /// </summary>
    static readonly string[] Frequencies = ["最軽量（セーブ無し）", "中軽量（5層ごと）", "重い（毎層）"];

    Toggle[] objBattleSave_check = null!;

    protected override Node Build()
    {
        objBattleSave_check =
            [.. Frequencies.Select((caption, no) => Ui.Toggle($"toggleSave{no}", caption, 860, _ => onBattleSaveCheck_click(no)))];
        ShowFrequency();
        return new Node
        {
            base.Build()!,
            OptionRows.Section("途中経過のセーブ", "book", -346, 440).Holding(
                Ui.IconButton("btnSaveHint", "help", "", onBattleSaveHint_click, 88).At(414, 158),
                Ui.Column(104, [.. objBattleSave_check]).At(0, 64)),
        };
    }

    static void onBattleSaveHint_click() => YesNoMenu.singleton.startMenu_OK(
        "", "灯核界での<b>途中経過をセーブする<B>頻度<N>を設定します。<N><N>スマホのスペックによっては、<N>セーブする頻度が少ないほど、<N>動作が安定します。", onBattleSaveHint_2);

    static void onBattleSaveHint_2() => YesNoMenu.singleton.startMenu_OK(
        "", "<b>最軽量<B>　　　　セーブ無し　　<N><N><b>中軽量<B>　　5層ごとにセーブ<N><N><b>重い<B>　　　毎層ごとにセーブ");

    void onBattleSaveCheck_click(int no)
    {
        Setting.setItemWorld_saveLight(no);
        ShowFrequency();
        SoundRoot.singleton.PlaySE(SE_TYPE.Tab);
    }

    /// <summary>
    /// Writes each toggle, not just the tapped one, so the old choice goes off and tapping the
    /// current choice leaves it on.
    /// </summary>
    void ShowFrequency()
    {
        for (int no = 0; no < objBattleSave_check.Length; no++)
            objBattleSave_check[no].IsOn = no == Setting.getItemWorld_saveLight();
    }
}
