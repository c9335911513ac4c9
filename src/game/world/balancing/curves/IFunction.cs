namespace com.quorvelgames.balancing;

/// <summary>A value that depends on a level.</summary>
public interface IFunction
{
    double GetValue(int level);
}
