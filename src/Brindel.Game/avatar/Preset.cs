namespace Brindel.Game.Avatar;

/// <summary>The part ids of a preset character (the held object is not part of a preset).</summary>
public readonly record struct Preset(int Eyes, int Hair, int Beard, int Acessories, int Hat, int Glasses, int TShirt, int Jacket, int Pants, int Extra);
