namespace Velmiora.Game.Data;

/// <summary>The heroine's other costumes for the home screen.</summary>
public enum EXHomeChara_Index
{
    none = -1,
    Velmiora_festival,
    Velmiora_anniversary,
    Velmiora_halloween,
    max,
}
