/*
 * Shows a soul level as text and the souls gathered towards the next as a bar with figures. The
 * overload that takes a type reads the save and the parameter table and passes the numbers to the
 * other, which callers can also use directly with their own values.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A type's soul level, and a bar that fills towards the next one.</summary>
sealed class SoulMeter : Node
{
    readonly string levelPrefix;
    readonly Label txtSoulLV;
    readonly Label txtSoulExp;
    readonly Gauge bar;

    public SoulMeter(float width, string levelPrefix, TextStyle style)
    {
        this.levelPrefix = levelPrefix;
        Add(Ui.Text("ソウルレベル", style with { Size = 30 }, 200).Left().At(8 - width / 2, 28));
        txtSoulLV = Add(Ui.Text("", style with { Size = 42 }, 200).Right().At(width / 2 - 8, 30));
        bar = Add(new Gauge(width, 46, Palette.Sky).At(0, -26));
        txtSoulExp = bar.Add(Ui.Text("", TextStyles.SmallCaption, width));
    }

    public void Show(ECHARATYPE_ID type)
    {
        var souls = saveData.singleton.monsterData;
        int level = souls.getSoulLV(type);
        // The need depends on the current level, so the level is read first.
        Show(level, souls.getSoulExp(type), CharaBaseParam_excel.getChara_SoulExp(type, level));
    }

    public void Show(int level, int gathered, int need)
    {
        txtSoulLV.Text = levelPrefix + level;
        txtSoulExp.Text = $"{gathered}／{need}";
        // A need of 0 shows a full bar and avoids dividing by zero. The cast keeps the fraction:
        // 30 of 120 gives 0.25, where integer division would give 0.
        bar.Value = need == 0 ? 1 : (float)gathered / need;
    }
}
