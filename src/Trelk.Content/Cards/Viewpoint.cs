namespace Trelk.Content.Cards;

/// <summary>Where the camera stands for a location's card, and the point in the middle of the picture.</summary>
public sealed record Viewpoint(Vector3 From, Vector3 Towards, float FieldOfView = 45);
