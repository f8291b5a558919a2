#include mesh
uniform mat4 bones[MAX_BONES];
uniform vec3 team;
uniform vec4 wash;
uniform float ink;
out vec3 toEye, facing, albedo;
flat out int surface;

void main() {
  mat4 bone = bones[boneAndSurface.x];
  vec3 place = (bone * vec4(position, 1)).xyz;
  vec3 turned = mat3(bone) * normal;
  surface = boneAndSurface.y;

  // A bone scaled to nothing hides its part, outline and all.
  facing = turned * inversesqrt(max(dot(turned, turned), 1e-6));
  albedo = surface == TEAM ? color * team : color;
  if (surface == INK)
    place += facing * ink;
  else
    albedo = mix(albedo, wash.rgb * (.55 + .6 * dot(albedo, vec3(.3, .55, .15))), wash.a);

  toEye = eye - place;
  gl_Position = viewProjection * vec4(place, 1);
}
