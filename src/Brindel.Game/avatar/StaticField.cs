namespace Brindel.Game.Avatar;

/// <summary>A process-wide number (an <see cref="Storage.EditCharData"/> field), to read and to write.</summary>
public delegate ref int StaticField();
