using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Growth;

public delegate void DNAPLATE_CALLBACK_1(DNAType type);

/// <summary>The chip of a skill list: a tap goes to the list, and explains the skill only when no list listens.</summary>
public sealed class DNAPlate_drag : DNAPlate
{
    DNAPLATE_CALLBACK_1? m_callback_MouseDown;

    public DNAPlate_drag() => (Size, OnClick) = (TallSize, onClick_callback);

    public void setCallback_MouseDown(DNAPLATE_CALLBACK_1? callback) => m_callback_MouseDown = callback;

    public void onClick_callback()
    {
        if (m_callback_MouseDown != null)
            m_callback_MouseDown(m_DNAType);
        else
            onButton_click();
        SoundRoot.singleton.PlaySE(SE_TYPE.Chara_OK);
    }
}
