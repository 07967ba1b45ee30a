namespace Pondaro;

/// <summary>How far along a build is; its lower-case name ends the version code.</summary>
public enum BuildType
{
    Base = 0,
    Alpha = 1,
    Beta = 2,
    RC = 3,
    Release = 4,
}
