namespace Mirzo.Engine;

/// <summary>The debug log. The host decides where its lines go.</summary>
public static class Log
{
    public static Action<string>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(message);

    public static void Error(string message) => Sink?.Invoke("error: " + message);
}
