namespace com.quorvelgames.websocket;

/// <summary>Numbers the datagrams of one process from 0; a reply is matched to its request by this number.</summary>
internal sealed class DatagramIdGenerator
{
    private int id;

    public int NextId() => id++;
}
