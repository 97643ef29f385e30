
namespace Sproutfort.Frontend.Screens;

/// <summary>How the start screen shows a mode: the shared wording of its title and its picture's place in the mode pictures.</summary>
public sealed record ModeMenuEntry(string Name, int TitleWording, int Picture);
