namespace Cubefall.Servers;

/// <summary>The ways in which a <see cref="BadServer"/> lets its clients down.</summary>
public enum ServerFault
{
    Refusing,
    Silent,
    CutOff,

    /// <summary>It sends every request on, over http, to a host that is not this machine.</summary>
    SentAway,
    ErrorStatus,
    Garbage,
    Empty,
    NoObject,

    /// <summary>The envelope is right, and holds a list where the result should be.</summary>
    WrongResult,

    /// <summary>The members have the right names and the wrong kinds.</summary>
    WrongMembers,
}
