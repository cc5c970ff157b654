/*
 * Holds one scheduled reminder; those sharing an Id are cancelled together.
 */
namespace Zelvaro.Services.Reminders;

public sealed record Reminder(int Id, string Title, string Text, DateTimeOffset Due, string Callback);
