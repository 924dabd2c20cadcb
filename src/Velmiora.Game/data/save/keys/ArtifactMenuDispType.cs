namespace Velmiora.Game.Data;

/// <summary>Which artifacts the artifact menu shows.</summary>
public enum ArtifactMenuDispType
{
    all,
    canLVUP,
    notMAXLV,
}
