namespace Velmiora.Game.Data;

/// <summary>One skill slot. In a stat slot the level is also the number of points added to the stat.</summary>
public struct DNAData(DNAType _type, int _value)
{
    public static readonly DNAData Empty = new(DNAType.none, 0);

    public DNAType type = _type;
    public int value = _value;

    public readonly int getLV() => DNAParam.convertDNA_LV(value);
}
