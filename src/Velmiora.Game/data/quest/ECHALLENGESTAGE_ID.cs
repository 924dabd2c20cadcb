namespace Velmiora.Game.Data;

/// <summary>The challenge stages: five cleared once in turn, then nine hard ones to replay.</summary>
public enum ECHALLENGESTAGE_ID
{
    none = -1,
    normal1,
    normal2,
    normal3,
    normal4,
    normal5,
    hard1,
    hard2,
    hard3,
    hard4,
    hard5,
    hard6,
    hard7,
    hard8,
    hard9,
    max,
}
