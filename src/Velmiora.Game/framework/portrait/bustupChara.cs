using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>
/// A character's portrait with its expression. Its position is that of the portrait's pivot: far below the feet as
/// on the story stage, or the top of the head with <see cref="isPivotUp"/>. Scale it as the heroine should be scaled.
/// </summary>
public partial class bustupChara : Behaviour
{
    const float DarkShade = 0.4f;

    float m_fade = 1;
    bool m_isBlack;

    /// <summary>Every portrait is scaled against the heroine's, for whom the slot is laid out.</summary>
    float m_defailtScale;

    public enum bustupChara_Type { bustup, eventChara }

    public Image imgGrp { get; private set; } = null!;

    public Image imgFace { get; private set; } = null!;

    /// <summary>The row of the portrait table on show; -1 for none.</summary>
    public int m_Grp { get; private set; } = -1;

    public bool isPivotUp { get; init; }

    protected bustupChara_Type m_bustupChara_Type { get; init; }

    public void SetGrp(EEventCharaGrp chara, bool black = false) => SetGrp(GetBustupDataID(chara), black);

    public void SetGrp(string name, bool black = false) => SetGrp(GetBustupDataID(name), black);

    /// <summary>Shows a row, as a silhouette if <paramref name="black"/>. Row -1 changes nothing.</summary>
    public void SetGrp(int row, bool black)
    {
        if (row < 0)
            return;
        var data = bustupData[row];
        var actor = m_bustupChara_Type == bustupChara_Type.eventChara ? getEventCharaData(data.ID) : null;
        var pictures = grpResurce.singleton;
        (m_Grp, m_isBlack) = (row, black);
        imgGrp.Picture = pictures.getBustupGrp(data.ID);
        imgGrp.Pivot = actor?.overwrite_Pivot ?? (isPivotUp ? data.pivot_up : data.pivot);
        imgGrp.Scaled((actor?.overwrite_Size ?? pictures.getBustupGrp_size(data.ID)) * m_defailtScale);
        setFade(1);
    }

    public void ChangeFace(BUSTUP_FACE_TYPE face)
    {
        if (m_Grp < 0)
            return;
        var data = bustupData[m_Grp];
        var pictures = grpResurce.singleton;
        imgFace.Picture = data.face_pos == null ? null
            : face == BUSTUP_FACE_TYPE.none ? pictures.getBustupFaceGrp_default(data.ID)
            : pictures.getBustupFaceGrp(data.ID, face);
        imgFace.Position = data.face_pos ?? Vec2.Zero;
        imgFace.Active = imgFace.Picture != null;
    }

    public void setDark(bool dark) => imgGrp.Tint = Color.Gray(m_isBlack ? 0 : dark ? DarkShade : 1, m_fade);

    /// <summary>A portrait that is being faded shows no expression, since the face beneath would show through it.</summary>
    public void setFade(float alpha)
    {
        m_fade = alpha;
        setDark(false);
        imgFace.Active = false;
    }

    public void hide() => (m_Grp, imgGrp.Picture, imgFace.Active) = (-1, null, false);

    public void setFront() => BringToFront();

    /// <summary>"全員" names everyone who is shown.</summary>
    public bool isName(string name) => m_Grp >= 0 && (name == "全員" || name == bustupData[m_Grp].name);

    protected override Node Build()
    {
        m_defailtScale = 1 / grpResurce.singleton.getBustupGrp_size(EEventCharaGrp.velmiora);
        return imgGrp = new Image().Named("portrait").Holding(imgFace = new Image().Named("face").Hidden());
    }
}
