namespace ZelboPark.Server;

/// <summary>Who listens at an address.</summary>
public enum PortState
{
    Free,
    OurServer,
    AnotherProgram,
}
