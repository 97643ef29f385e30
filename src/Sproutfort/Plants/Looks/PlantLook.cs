using Sproutfort.Engine.Animation;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// How one plant kind is drawn: its pictures under <c>plants/FOLDER/</c>, its parts back to front,
/// the state machine that moves them, and the size of its shadow on the lawn.
/// </summary>
public sealed record PlantLook(string Folder, IReadOnlyList<BodyPart> Parts, AnimatorController Controller, float ShadowScale = 1f);
