using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>Allows or forbids one character at home. The last one allowed cannot be forbidden.</summary>
public sealed class personBtn_optionMenu : dragingBtn
{
    /// <summary>
    /// A long name shrinks only as far as the plate needs, and from there takes a second line under the face, as a
    /// costume's name in brackets does.
    /// </summary>
    static readonly TextStyle NameStyle = TextStyles.SmallCaption with { Size = 28 };

    /// <summary>The room for the name, inside the plate's frame.</summary>
    const float NameWidth = 196;

    /// <summary>The face leaves room under it for a name of two lines.</summary>
    const float FaceSide = 152;

    readonly EEventCharaGrp m_chara;
    readonly Image objBlack = Ui.Panel(Frames.Shade, 212, 238);
    readonly Image check = Ui.Icon("check", 64).At(74, 86);

    public personBtn_optionMenu(EEventCharaGrp chara) : base($"person_{chara}", Frames.Plate, null)
    {
        m_chara = chara;
        Size = (212, 238);
        OnClick = onButton_click;
        AddRange([
            Ui.Face(grpResurce.singleton.getMiniFaceGrp(chara), FaceSide).At(0, 35),
            Ui.Text(bustupChara.getBustupName(chara), NameStyle, NameWidth, 66).Named("txtName").At(0, -79),
            objBlack,
            check,
        ]);
        Refresh();
    }

    static saveData.SettingData Setting => saveData.singleton.Setting;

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
