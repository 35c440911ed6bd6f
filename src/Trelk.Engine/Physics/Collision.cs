using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Trelk.Engine.Physics;

/// <summary>A place where two colliders touch. The normal points towards the one that receives the event.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal);

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
public readonly struct Collision
{
    internal const int MostContacts = 4;

    private readonly ContactBuffer _contacts;
    private readonly int _count;

    internal Collision(Collider other, ReadOnlySpan<Contact> contacts, float normalSign = 1)
    {
        Other = other;
        foreach (var contact in contacts)
        {
            _contacts[_count++] = contact with { Normal = contact.Normal * normalSign };
        }
    }

    public Collider Other { get; }

    /// <summary>At least one, except on exit.</summary>
    [UnscopedRef]
    public ReadOnlySpan<Contact> Contacts => _contacts[.._count];

    [InlineArray(MostContacts)]
    private struct ContactBuffer
    {
        private Contact _first;
    }
}
