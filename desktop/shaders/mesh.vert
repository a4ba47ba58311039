layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color; // alpha: the paint
#ifdef INSTANCED
layout(location = 3) in mat3x4 world;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 accent;
#endif

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec4 toSun; // w: how far toward the sun the search for shade starts
uniform vec4 sun;
uniform vec4 shadowTexel;
#ifdef SILHOUETTE
uniform vec4 eye; // w: how far toward it the silhouette is drawn
uniform vec4 outline; // x: how far the silhouette is blown up along its surface, which leaves a rim around a plain one
#endif

out vec4 surface; // rgb: its colour; a: how squarely it faces the sun
out vec3 shadowPoint;

void main()
{
    float paint = color.a * 255.0;
#ifdef INSTANCED
    vec3 p = vec4(position, 1.0) * world;
    vec3 squaredScale = (world[0] * world[0] + world[1] * world[1] + world[2] * world[2]).xyz;
    vec3 n = normalize(vec4(normal / squaredScale, 0.0) * world);
    vec3 rgb = color.rgb * (abs(paint - 1.0) < 0.5 ? tint.rgb : abs(paint - 2.0) < 0.5 ? accent.rgb : vec3(1.0));
#else
    vec3 p = position;
    vec3 n = normal;
    vec3 rgb = color.rgb;
#endif
    bool glows = paint > 2.5;

    // Halfway between warm sun and blue shade lies grey, so surfaces cross over quickly and show their slant by brightness.
    float facing = clamp(dot(n, toSun.xyz) / toSun.y, 0.0, 1.0);
    float sunny = smoothstep(-0.05, 0.38, facing);
    float brightness = 0.85 + 0.15 * facing + 0.09 * (1.0 - sunny) + 0.12 * min(n.y, 0.0);

    // A lamp keeps its own colour even under an evening sun, by which every lit pixel is multiplied.
    surface = glows ? vec4(rgb / max(sun.rgb, 0.01), 1.0) : vec4(rgb * brightness, sunny);

    // The steeper a surface, the further the filter's taps reach into it.
    float clearance = (0.04 + 2.0 * shadowTexel.x) * sqrt(max(1.0 - n.y * n.y, 0.0));
    shadowPoint = (vec4(p + n * clearance + toSun.xyz * toSun.w, 1.0) * worldToShadow).xyz;
    shadowPoint.z = glows ? 0.0 : shadowPoint.z;
#ifdef SILHOUETTE
    p += n * outline.x;
    p += normalize(eye.xyz - p) * eye.w;
#endif
    gl_Position = vec4(p, 1.0) * worldToClip;
}
