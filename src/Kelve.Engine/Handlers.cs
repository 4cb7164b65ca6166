namespace Kelve.Engine;

/// <summary>Calls from the engine into the game, so that one handler's exception costs the others nothing.</summary>
static class Handlers
{
    public static void Call(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Call(static each => each(), handler);
    }

    public static void Call<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
