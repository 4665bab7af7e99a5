namespace Dalmoria;

/// <summary>One placed building on the land map: its type, picture variation, purchase sequence and horizontal position.</summary>
[Serializable]
public sealed class Building
{
    int m_iBuildingID;
    int m_iVariation;
    int m_iSequence;
    float m_fPosition;

    public Building(int iBuildingID, int iVariation, int iSequence, float fPosition)
    {
        m_iBuildingID = iBuildingID;
        m_iVariation = iVariation;
        m_iSequence = iSequence;
        m_fPosition = fPosition;
    }

    public int buildingID => m_iBuildingID;
    public int variation => m_iVariation;

    /// <summary>The purchase sequence number, unique over all types.</summary>
    public int sequence => m_iSequence;
    public float position => m_fPosition;

    /// <summary>Orders by ascending sequence; a missing building comes first.</summary>
    public static int CompareSequence(Building? a, Building? b)
    {
        if (a is null) return b is null ? 0 : -1;
        if (b is null) return 1;
        return a.m_iSequence.CompareTo(b.m_iSequence);
    }
}
