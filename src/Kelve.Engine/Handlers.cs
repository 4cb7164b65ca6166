namespace Kelve.Engine;

/// <summary>Calls into the game from the input layer, so that one handler's exception costs the others nothing.</summary>
static class Handlers
{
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
