namespace Orvane;

/// <summary>A fault in a script: it ends the process that met it.</summary>
public sealed class ScriptException(string message) : Exception(message);
