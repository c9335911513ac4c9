/*
 * Member names serve as interface ids through ClickableInfo, so renaming one changes the id it
 * registers.
 */
namespace quorvel.game;

public enum ClickableType
{
    Unknown = 0,
    Entrance = 1,
    PlayArea = 2,
    Parking = 4,
    Manager = 5,
    FloorUp = 6,
    FloorDown = 7,
    Collectable = 8,
    Decoration = 9,
    HorseEventGrandStand = 10,
    HorseEventStable = 11,
    HorseEventBettingOffice = 12,
    HorseEventFarm = 13,
}
