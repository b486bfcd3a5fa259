namespace Brindel.Game.Kit.Sound;

/// <summary>How a syllable begins. Only soft, friendly sounds: no hisses or hard stops.</summary>
public enum Consonant
{
    /// <summary>A fresh vowel with a soft start.</summary>
    None,
    /// <summary>The same breath goes on: no dip, the vowel and pitch just move.</summary>
    Legato,
    H,
    T,
    D,
    B,
    M,
    N,
    W,
    Y,
    L,
}
