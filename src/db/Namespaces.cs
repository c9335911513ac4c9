// Global here and in every project that references this one.
global using com.quorvelgames.transactions;
global using com.quorvelgames.transactions.db;
global using com.quorvelgames.transactions.util;
global using quorvel.transactions;
global using quorvel.transactions.db;
