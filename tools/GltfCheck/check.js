// Usage: node check.js FILE.glb...
// Runs the Khronos validator on each file, and fails if any has an error or a warning.
import { readFile } from "node:fs/promises";
import validator from "gltf-validator";

const WARNING = 1;

async function faultsOf(file) {
    try {
        const report = await validator.validateBytes(new Uint8Array(await readFile(file)), { maxIssues: 0 });
        return report.issues.messages
            .filter(issue => issue.severity <= WARNING)
            .map(issue => `${issue.code} at ${issue.pointer ?? issue.offset}: ${issue.message}`);
    } catch (error) {
        return [String(error)];
    }
}

const files = process.argv.slice(2);
let valid = 0;
for (const file of files) {
    const faults = await faultsOf(file);
    faults.forEach(fault => console.error(`${file}: ${fault}`));
    valid += faults.length === 0 ? 1 : 0;
}

console.log(`${valid} of ${files.length} glTF files are valid.`);
process.exitCode = files.length > 0 && valid === files.length ? 0 : 1;
