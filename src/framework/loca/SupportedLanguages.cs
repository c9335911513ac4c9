namespace com.quorvelgames.loca;

// Stored ids: never renumber. A language's texts are content/texts/<its name in lower case>.yaml.
public enum SupportedLanguages { EN, DE, FR, IT, ES_ES, RU, PT_BR, JA, KO }
