/*
 * Sets up the wardrobe scene and wires its controls. Build makes the turntable first, since the
 * mannequin is a child of its top, then the character with its bag and equipment, and then the
 * interface that acts on them. Clicks go to Dresser, CharacterCustomizer or the turntable's
 * animator. Dresser answers equipment changes with OnDressed, which refreshes the worn slots and
 * the totals.
 */
using MirvoKit;
using MirvoKit.CharacterCustomization;
using MirvoKit.RPGElements;
using Saucer.Content;

namespace Saucer.Samples;

/// <summary>A mannequin on a turntable, dressed from a bag. What it wears and what the bag holds are saved.</summary>
public static class WardrobeSample
{
    public const string SceneName = "Wardrobe";

    /// <summary>
    /// Gives both the equipment slots and the order of their buttons. Each entry must equal the
    /// category of the items meant for it.
    /// </summary>
    private static readonly string[] Slots = [Outfits.Hat, Outfits.Body, Outfits.Back, Outfits.Hand];

    public static void Build()
    {
        Stage.Light(12f).sunDirection = new Vector3(0.35f, -0.4f, 0.8f);
        Stage.Ground();
        // The focus lies 1.05 beside the turntable's axis, which moves the mannequin off the
        // middle of the screen.
        Stage.Camera(distance: 7.4f, pitch: 12f, focus: new Vector3(1.05f, 1.55f, 0f));
        var turntable = BuildTurntable();
        // Child 0 is the Top prop, which the animator turns, so the mannequin turns along with it.
        // The 0.3 is the height of the upper disc, on which the feet then stand.
        var dresser = BuildCharacter(turntable.Transform.Child(0).SceneObject.AddChild("Mannequin", Vector3.Up * 0.3f));

        var hud = Stage.Hud("Wardrobe", "Rummage, pick something in the bag and equip it. Click what is worn to take it off.");
        WardrobeBag.Build(hud, dresser);
        AddWornSlots(hud, dresser);
        AddLookButtons(hud, dresser.character, turntable);
    }

    private static Animator BuildTurntable()
    {
        for (int i = 0; i < 9; i++)
        {
            // Nine trees alternate between two kinds, from x = -15 to 17, and step through depths
            // 13, 16 and 19 so that they do not form a straight row.
            var model = UnitModels.Of(i % 2 == 0 ? Kind.Pine : Kind.AppleTree);
            Stage.Unit("Tree", model, new Vector3(i * 4f - 15f, 0f, 13f + i % 3 * 3f), yaw: 0f);
        }

        // The figure faces along z, as the camera looks, so a yaw near 180 turns its face to the
        // viewer.
        var root = Stage.Spot("Turntable", Vector3.Zero, yaw: 170f);
        Stage.Prop("Top", Vector3.Zero, m =>
        {
            m.Cone(1.35f, 0.2f, Palette.Gold, 20, 1.3f);
            m.Cylinder(1.2f, 0.3f, Palette.Cream, 20);
        }, root.Transform);
        // Both clips address Top by name. Twirl turns it by 175 degrees, holds that from 0.4 to
        // 0.6 to show the back, and returns to 0.
        return root.Add(new Animator
        {
            Controller = new AnimatorController()
                .State("Sway", AnimationClip.Loop(7f).Swing("Top", yaw: 20f))
                .OneShot("Twirl", AnimationClip.Once(2f)
                    .Turn("Top", (0.4f, 0f, 175f, 0f), (0.6f, 0f, 175f, 0f), (1f, 0f, 0f, 0f))),
        });
    }

    private static Dresser BuildCharacter(SceneObject root)
    {
        var character = Mannequin.Build(root);
        var bag = WardrobeItems.AddBag(root);
        // The bag and the dresser share this one set of equipment, so what the bag's panel equips
        // reaches Dresser through OnEquip. The cast holds because Cap is made as Equipment; Gem
        // would throw.
        bag.equipmentsHolder = root.Add(new CharacterEquipments
        {
            id = "Mannequin",
            slots = [.. Slots.Select(slot => new EquipmentSlot { category = slot })],
            defaultEquipments = [(Equipment)WardrobeItems.Named("Cap")],
        });
        root.Add<GearReferences>();
        // Comes last because it needs the parts made above. Single throws unless exactly one
        // transform bears the hand bone's name, so the bones must exist and that name must stay
        // unique below the root.
        return root.Add(new Dresser
        {
            equipments = bag.equipmentsHolder,
            character = character,
            stats = root.Add<StatsReader>(),
            bag = bag,
            hand = root.GetAllInChildren<Transform>().Single(bone => bone.Name == Mannequin.Hand),
        });
    }

    private static void AddWornSlots(UIRect hud, Dresser dresser)
    {
        var column = hud.Column(8f).Pin(Anchor.Left, 24, -30, 130, 520);
        foreach (string slot in Slots)
        {
            var button = column.BlankButton(UIPalette.Teal, 92f, 96f).Named($"{slot} slot");
            var icon = button.Face.Rect.Icon(null, 60f).At(Anchor.Top, 0, -6);
            button.Face.Rect.Label(slot, UISkin.SmallText).Pin(Anchor.Bottom, 0, 6, 80, 22);
            button.onClick.Bind(() => dresser.TakeOff(slot));
            // OnDressed covers later changes, and the direct call after it shows what is worn
            // right now. Each pass of the loop has its own slot, icon and button, so the handlers
            // do not mix.
            dresser.OnDressed.Bind(ShowWorn);
            ShowWorn();

            void ShowWorn()
            {
                icon.sprite = dresser.equipments.GetEquipmentInSlot(slot)?.Icon;
                // An empty slot gives a null sprite, which hides the icon and disables the button
                // together.
                icon.Enabled = button.interactable = icon.sprite is not null;
            }
        }

        foreach (var (kind, icon) in new[] { (GearStats.Damage, GearIcons.Sword), (GearStats.Defence, Icons.Hull) })
        {
            var total = column.Counter(icon, width: 110f).Amount;
            // Dresser invokes OnDressed after it has changed the stats, so the sum is already up
            // to date: Sword with Robe gives 12 + 3 = 15 damage.
            dresser.OnDressed.Bind(() => total.Text = $"{dresser.stats.GetStatSum(kind)}");
        }
    }

    private static void AddLookButtons(UIRect hud, CustomizableCharacter character, Animator turntable)
    {
        // Index 0 starts the figure with the Short haircut and the Plain face.
        var customizer = character.SceneObject.Add(new CharacterCustomizer
        {
            character = character,
            meshGroups =
            [
                new() { group = Outfits.Haircuts, defaultCustomizationIndex = 0 },
                new() { group = Outfits.Faces, defaultCustomizationIndex = 0 },
            ],
        });
        var row = hud.Row(6f).Pin(Anchor.BottomLeft, 180, 16, 620, 60);
        // The index of each name selects an entry of meshGroups, so the two lists must keep the
        // same order.
        foreach (var (group, name) in new[] { "Hair", "Face" }.Index())
        {
            row.Button("<", UIPalette.Blue, 56f, 56f).Named($"Previous {name}").onClick
                .Bind(() => customizer.ApplyPreviousMeshCustomizationInGroup(group));
            row.Label(name, UISkin.LargeText).Sized(76f, 40f);
            row.Button(">", UIPalette.Blue, 56f, 56f).Named($"Next {name}").onClick
                .Bind(() => customizer.ApplyNextMeshCustomizationInGroup(group));
            row.AddChild("Gap").Sized(16f, 1f);
        }

        // Must match the name of the OneShot state made in BuildTurntable.
        row.Button("Twirl", UIPalette.Purple, 120f, 56f).onClick.Bind(() => turntable.SetTrigger("Twirl"));
    }
}
