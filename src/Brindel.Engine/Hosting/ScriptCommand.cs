namespace Brindel.Engine.Hosting;

/// <summary>One line of an input script.</summary>
public sealed record ScriptCommand(int Line, string Verb, string[] Args, string Text);
