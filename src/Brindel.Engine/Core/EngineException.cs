namespace Brindel.Engine;

/// <summary>Misuse of the engine: a missing object or scene name, a wrong call order. The message says what and where.</summary>
public sealed class EngineException(string message) : Exception(message);
