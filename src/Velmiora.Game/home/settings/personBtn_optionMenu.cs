using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>Allows or forbids one character at home. The last one allowed cannot be forbidden.</summary>
public sealed class personBtn_optionMenu : dragingBtn
{
    readonly EEventCharaGrp m_chara;
    readonly Image objBlack = Ui.Panel(Frames.Shade, 212, 238);
    readonly Image check = Ui.Icon("check", 64).At(74, 86);

    public personBtn_optionMenu(EEventCharaGrp chara) : base($"person_{chara}", Frames.Plate, null)
    {
        m_chara = chara;
        Size = (212, 238);
        OnClick = onButton_click;
        string name = bustupChara.getBustupName(chara);
        AddRange([
            Ui.Face(grpResurce.singleton.getMiniFaceGrp(chara), 156).At(0, 30),
            Ui.Text(name, TextStyles.SmallCaption with { Size = NameSize(name), LineHeight = 1.05f }, 196, 66).Wrapped().At(0, -76),
            objBlack,
            check,
        ]);
        Refresh();
    }

    static saveData.SettingData Setting => saveData.singleton.Setting;

    /// <summary>Longer names are written smaller, so that they stay on one line.</summary>
    public static float NameSize(string name) => name.Length switch
    {
        >= 11 => 17,
        10 => 18,
        9 => 19,
        8 => 21,
        _ => 28,
    };

    void onButton_click()
    {
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
        if (Setting.isHomeChara_changeable(m_chara))
            Setting.HomeChara_setEnable(m_chara, !Setting.HomeChara_isEnable(m_chara));
        Refresh();
    }

    void Refresh()
    {
        check.Active = Setting.HomeChara_isEnable(m_chara);
        objBlack.Active = !check.Active;
        Picture = check.Active ? Frames.GoldPlate : Frames.Plate;
    }
}
