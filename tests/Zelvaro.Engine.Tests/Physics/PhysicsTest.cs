/*
 * Gives physics tests a ground and short ways to add blocks and bodies, plus a component that
 * records reports. The constructor lays the ground before a test's own code runs, so heights in
 * the tests can be counted from 0.
 */
using Zelvaro.Engine.Physics;

namespace Zelvaro.Engine.Tests.Physics;

/// <summary>A world with a slab of ground whose top lies at height 0.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected PhysicsTest() => Ground = AddBlock(new(0, -1, 0), new(600, 2, 600));

    protected BoxVolume Ground { get; }

    protected BoxVolume AddBlock(Vector3 at, Vector3 size, Vector3 angles = default) =>
        Scene.Add("Block", at, angles).Add(new BoxVolume { Size = size });

    /// <summary>
    /// The collider goes on before the body. A collider passed in must be a new one for each call;
    /// without one, a unit box is used.
    /// </summary>
    protected RigidBody AddBody(Vector3 at, Collider? collider = null, float mass = 10)
    {
        SceneObject thing = Scene.Add("Body", at);
        thing.Add(collider ?? new BoxVolume());
        return thing.Add(new RigidBody { Mass = mass });
    }

    /// <summary>Writes down beginnings and ends, and counts the steps between.</summary>
    protected sealed class Witness : Component, ITriggerBegin, ITriggerStay, ITriggerEnd, IContactBegin, IContactStay, IContactEnd
    {
        public List<string> Events { get; } = [];

        public List<Contact> Contacts { get; } = [];

        /// <summary>
        /// Shared by triggers and contacts, so an object that meets both gets one sum.
        /// </summary>
        public int Stays { get; set; }

        public void OnTriggerBegin(Collider other) => Events.Add("enter");

        public void WhileInTrigger(Collider other) => Stays++;

        public void OnTriggerEnd(Collider other) => Events.Add("leave");

        public void OnContactBegin(Contact contact)
        {
            Events.Add("touch");
            // Kept for beginnings alone, so index 0 is the first touch.
            Contacts.Add(contact);
        }

        public void WhileInContact(Contact contact) => Stays++;

        public void OnContactEnd(Contact contact) => Events.Add("part");
    }
}
