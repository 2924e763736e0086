namespace Vornwise.Games.ChaoJiTanTiao.Data;

/// <summary>What a prop (daoju) turns out to be when the jumper lands on it.</summary>
public enum DaoJuType
{
    /// <summary>A rocket that flies the jumper over several pillars.</summary>
    Fei = 0,

    /// <summary>A heart back (ming, a life).</summary>
    Ming = 1,
}
