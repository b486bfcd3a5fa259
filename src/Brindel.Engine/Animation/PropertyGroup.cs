namespace Brindel.Engine.Animation;

/// <summary>Properties written together: the channels of one vector or colour go in one write.</summary>
internal enum PropertyGroup { Position, Scale, Rotation, Color, Anchored, Active, Sprite }
