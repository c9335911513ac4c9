namespace com.quorvelgames.websocket;

/// <summary>Gives a datagram class its name on the wire.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SocketDatagramAttribute(string type, string subType = "") : Attribute
{
    public string Type => type;

    public string SubType => subType;
}

/// <summary>Marks a request that is held back until there is an auth token to put in it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AuthenticatedDatagram : Attribute;
