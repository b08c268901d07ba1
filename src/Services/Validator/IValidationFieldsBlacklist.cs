namespace Nubosoft.Services.Utils;

/// <summary>An object that names fields of its own which a validator is to skip.</summary>
public interface IValidationFieldsBlacklist
{
    string[] BlacklistedValidationFields();
}
