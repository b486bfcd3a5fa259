namespace Brindel.Game.Tests.Storage;

/// <summary>Tests that change the process-wide hand-off record run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class EditCharDataCollection
{
    public const string Name = "EditCharData";
}
