namespace HollowWard.Game;

/// <summary>What a table's row rule did with a row.</summary>
public enum RowVerdict
{
    /// <summary>Taken into the table.</summary>
    Taken,

    /// <summary>Passed over; reading goes on.</summary>
    PassedOver,

    /// <summary>Reading ends here, without a fault (an empty key).</summary>
    Ended,

    /// <summary>Reading stops here with a reported error; earlier rows stay.</summary>
    Broken,
}
