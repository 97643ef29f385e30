namespace Sproutfort.AutoPlay;

/// <summary>How a chaser looks to the player: in its own colours (dangerous), frightened, flashing near the fright's end, or only its eyes.</summary>
public enum ChaserLook
{
    Hunting,
    Frightened,
    Flashing,
    Eyes,
}
