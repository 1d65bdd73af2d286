namespace Tarnhollow.Engine;

/// <summary>Runs game code on the engine's behalf: an exception is logged with its source, and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback, object? source = null)
    {
        if (callback is not null)
            Run(static run => run(), callback, source);
    }

    /// <summary>The form for the frame loop: with a static lambda it allocates nothing.</summary>
    public static void Run<T>(Action<T> callback, T argument, object? source)
    {
        try
        {
            callback(argument);
        }
        catch (OperationCanceledException)
        {
            // A cancelled wait is how a task ends with its owner.
        }
        catch (Exception exception)
        {
            Log.Exception(exception, source);
        }
    }
}
