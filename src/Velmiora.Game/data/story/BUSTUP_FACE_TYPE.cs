namespace Velmiora.Game.Data;

/// <summary>A portrait's expressions; none is its default face.</summary>
public enum BUSTUP_FACE_TYPE
{
    none = -1,
    laugh,
    sad,
    glare,
    anger,
    gag,
    veryAnger,
    trouble,
    fun,
    cry,
    sleep,
}
