using Brindel.Engine;

namespace Brindel.Game.Kit.Ui;

/// <summary>One colour of the kit: the flat fill, the soft shade under it and the light on top.</summary>
public readonly record struct UiShades(Color Fill, Color Shade, Color Light);
