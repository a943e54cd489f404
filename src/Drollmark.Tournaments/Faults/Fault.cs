namespace Drollmark.Tournaments.Faults;

/// <summary>What a fault rule does to a request that it meets.</summary>
public enum Fault
{
    /// <summary>Answers 503 with a message, and does nothing.</summary>
    Refuse,

    /// <summary>Does the request, then closes the connection without a reply.</summary>
    Drop,

    /// <summary>Never answers: the request waits until the client gives up or the service stops.</summary>
    NeverAnswer,

    /// <summary>Does the request and holds its reply until <see cref="FaultRule.Release"/>.</summary>
    Hold,

    /// <summary>Waits for the rule's delay, then goes on as usual.</summary>
    Delay,

    /// <summary>Does the request and answers 200 with a body that is not JSON.</summary>
    Garbage,

    /// <summary>Does the request and answers 200 with an empty body.</summary>
    EmptyBody,

    /// <summary>Does the request and answers 200 with 2 MB.</summary>
    HugeBody,

    /// <summary>The reply's "matchId" is empty.</summary>
    EmptyMatchId,

    /// <summary>The reply's "matchId" is another match's.</summary>
    MismatchedMatchId,

    /// <summary>Every id in the reply (tournament, match, awarded prize, prize) starts with "../".</summary>
    TraversalId,

    /// <summary>Every "dateEnd" in the reply lies far beyond the years that a calendar holds.</summary>
    FarFutureDate,

    /// <summary>Every awarded prize's status is one that the client does not know.</summary>
    UnknownPrizeStatus,

    /// <summary>A prize claim's address, encrypted as usual, is a "javascript:" one.</summary>
    JavascriptClaim,
}
