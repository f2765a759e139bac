/*
 * Switches the listed categories once per change between moving and standing, by comparing
 * HasMovementInput with the last state it acted on.
 */
namespace MirvoKit.CharacterControls;

/// <summary>Switches control categories off while the character moves.</summary>
public class ControlDisablerOnMoveModule : CharacterMotorModule
{
    private const string TogglerID = "ControlDisablerOnMoveModule";

    public MirvoString[] categoriesToDisable = [];

    private bool isMoving;

    public override void FixedTick()
    {
        if (characterMotor?.CharacterController is not { } controller || characterMotor.HasMovementInput == isMoving)
            return;
        // Starting to move flips false to true, so the categories are then toggled with on: false.
        isMoving = !isMoving;
        foreach (var category in categoriesToDisable)
            controller.ToggleControlCategory(category.Value, on: !isMoving, TogglerID);
    }
}
